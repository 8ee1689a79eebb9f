/*
 * Tests single widgets on the bare frame of FrameTest: tabs, a press button, a switch, endless
 * effects, a roulette and the view stack. Each test builds its nodes with the Kit, puts them on
 * the screen with Show, then taps or lets time pass. Callbacks write to _calls, so one comparison
 * checks which of them ran, how often and in what order.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.UI;
using Duskward.Tests.Game.App;
using Morvane.Framework.UI;

namespace Duskward.Tests.Game.UI;

public sealed class ViewComponentTests : FrameTest
{
    readonly List<string> _calls = [];

    Kit Ui => Get<Kit>();

    [Fact]
    public void Tabs_move_their_selection_and_a_locked_one_answers_only_once_unlocked()
    {
        var row = Ui.Row(10, Ui.Parts(out DynamicTextTabCell[] tabs, 3));
        var group = Show(row.Add(new DynamicLockableTabGroup()), row);
        // Each tab gets its data before it joins the group, and InitData comes last, when the
        // default tab, 0, and the locked one, 2, are known.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetData("Day", index, isDefault: index == 0, isLock: index == 2, chosen => _calls.Add($"{chosen}"));
            group.AddTabCell(tab);
        }
        group.InitData();

        foreach (var index in new[] { 0, 1, 1, 2, 0 })
            Tap(tabs[index]);
        tabs[2].UnlockTab();
        Tap(tabs[2]);

        // Of the taps 0, 1, 1, 2, 0 only two count: 0 and the second 1 are already selected, and 2
        // is locked. After the unlocking the tap on 2 adds the third call.
        Assert.Equal(["1", "0", "2"], _calls);
        Assert.Same(tabs[2], group.Selected);
    }

    [Theory]
    [InlineData(0.3f, "click")]
    [InlineData(2.5f, "hold")]
    public void A_press_is_either_a_click_or_one_hold(float seconds, string outcome)
    {
        var button = new PressButton
        {
            TouchAction = () => _calls.Add("touch"),
            ClickAction = () => _calls.Add("click"),
            PressAction = () => _calls.Add("hold"),
        };
        Show(button, Ui.Box(200, 200).Having(button));

        Tap(button.Node.Position, seconds);

        // The touch is reported in both cases. A hold of 2.5 seconds gives one hold, without
        // repeats and without a click on release.
        Assert.Equal(["touch", outcome], _calls);
    }

    [Fact]
    public void A_switch_flips_on_each_tap_and_lets_go_of_its_button_once_destroyed()
    {
        var (on, off, holder) = (new Node(), new Node(), new Node());
        var tile = Ui.Tappable(out var button, Ui.Box(200, 200, on, off));
        // The switch sits on a holder inside the tile, so that it can be destroyed while its
        // button lives on and can still be tapped.
        var toggle = Show(holder.Add(new ToggleButton(button, on, off)), tile.With(holder));
        toggle.AddListener(isOn => _calls.Add($"{isOn}"));

        Tap(tile);
        Tap(tile);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        Do(holder.Destroy);
        World.Tick();
        Tap(tile);

        // The third tap adds nothing: a listener left on the button would have added a third
        // entry.
        Assert.Equal(["True", "False"], _calls);
    }

    [Fact]
    public void Endless_effects_do_not_pile_up_or_drift_when_enabled_again()
    {
        var node = Ui.Text(out var label, Theme.Body)
            .CenteredOn(Anchor.Center, 0, 50)
            .Having(new FadeText())
            .Having(new DoMoveFx());
        Show(label, node);
        Run(1);
        // The number of tweens that the two effects need while they run undisturbed, to compare
        // with after five restarts.
        var tweens = World.Tweens.Count;

        for (var i = 0; i < 5; i++)
        {
            // Stops the effects partway, where alpha and height may be off their starting values;
            // a restart that took those as its base would drift further each time.
            Run(0.4f);
            node.SetActive(false);
            node.SetActive(true);
        }
        // Read before the next tick, while the label is still at its starting values of full alpha
        // and height 50.
        Assert.Equal((1f, 50f), (label.Alpha, node.AnchoredPosition.Y));
        World.Tick();

        Assert.Equal(tweens, World.Tweens.Count);
    }

    [Fact]
    public void The_roulette_comes_to_rest_on_its_target()
    {
        var entries = Enumerable.Range(0, 12).Select(_ => new Node().With(new Node())).ToArray();
        var ring = new Node().With(entries);
        var spiner = Show(ring.Add(new Spiner(entries)), ring);
        var lastLit = -1;

        Do(spiner.Spin);
        // The limit of 3600 ticks makes a spin that never ends fail the assertion instead of
        // hanging the test.
        for (var tick = 0; tick < 3600 && spiner.state != SpinState.endSpin; tick++)
        {
            // An entry is lit while its only child is hidden. This is read before the tick, so in
            // the end it holds the entry lit just before the spin ended.
            lastLit = Array.FindIndex(entries, entry => !entry.Children[0].ActiveSelf);
            World.Tick();
        }

        Assert.Equal((SpinState.endSpin, spiner.EndIndex), (spiner.state, lastLit));
    }

    [Fact]
    public void The_framework_stack_pops_right_down_to_its_root_and_no_further()
    {
        var layer = Ui.Layer();
        var manager = Show(layer.Add(new UiManagerBase()), layer);
        var views = Enumerable.Range(0, 4).Select(_ => new Node().Add(new ViewControllerBase())).ToList();
        views.ForEach(manager.PushMainViewController);

        manager.PopToRootMainViewController();
        // Only the root is left by now, so this pop must do nothing; the root has to stay both
        // existing and live.
        manager.PopToPreviousMainViewController();
        World.Tick();

        Assert.Equal([views[0]], views.Where(view => view.Exists));
        Assert.True(views[0].IsLive);
    }
}
