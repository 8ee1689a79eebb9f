/*
 * Tests the screen stack, the notices, the requests and the countdown on the bare frame of
 * FrameTest. The constructor registers a small TestScreen under one address, and Open shows it and
 * returns the instance, so each test can tell its screens apart. TestScreen counts its returns,
 * which shows whether a screen was refreshed and how often.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tests.Game.App;

namespace Duskward.Tests.Game.UI;

public sealed class SceneManagerTests : FrameTest
{
    const string Address = "TestScreen";

    /// <summary>
    /// The factory makes a new TestScreen at each opening; a shared one would make the menu and the
    /// pushed screen the same object.
    /// </summary>
    public SceneManagerTests() => World.Templates.Register(Address, () => Get<Kit>().Part(new TestScreen()));

    RequestFlow Flow => Get<RequestFlow>();

    [Fact]
    public void Going_back_unloads_the_pushed_screen_and_refreshes_the_one_below_once()
    {
        var (menu, pushed) = (Open(canBack: false), Open(canBack: true));
        // The menu is still loaded but is not found while the pushed screen covers it.
        Assert.Equal([pushed], All<TestScreen>());

        Tap(pushed.Node.Find("Back")!);

        Assert.Equal([menu], All<TestScreen>());
        Assert.Equal((1, false), (menu.Returns, pushed.Exists));
    }

    [Fact]
    public void Back_on_the_only_screen_keeps_it_for_the_next_replace_to_unload()
    {
        var menu = Open(canBack: false);

        // There is nothing to go back to, so the menu stays; it must still be known to the
        // manager, or the replace that follows would leave it behind.
        Do(Scenes.BackToPreviousScene);
        var battle = Open(canBack: false);

        Assert.False(menu.Exists);
        Assert.Equal([battle], All<TestScreen>());
    }

    [Fact]
    public void An_unknown_screen_fails_and_leaves_the_current_one()
    {
        var menu = Open(canBack: false);

        Assert.Throws<KeyNotFoundException>(() => Finish(() => Scenes.ShowScene("Nowhere", false)));

        Assert.Equal([menu], All<TestScreen>());
    }

    [Fact]
    public void An_owner_has_one_notice_at_a_time()
    {
        var owner = Open(canBack: false);
        // Each refusal takes half a second, so the second comes while the first one's notice is
        // still up and adds none. Once that has gone, the owner can have a new one.
        void Refuse()
        {
            Do(() => Scenes.ShowPriceNotice(ItemIds.Gold, 100, null, owner));
            Run(0.5f);
        }

        Refuse();
        Refuse();
        Assert.Equal([Localizer.GetLocalize("not_enough_gl")], Notices);
        Run(1.2f);
        Assert.Empty(Notices);
        Refuse();

        Assert.Single(Notices);
    }

    [Fact]
    public void A_request_runs_once_behind_the_overlay_and_then_shows_its_rewards()
    {
        var owner = Open(canBack: true);
        // The reply stays open until SetResult, which keeps the request running while the second
        // tap comes and the overlay blocks the button.
        var reply = new TaskCompletionSource<List<RewardItemData>?>();
        for (var taps = 0; taps < 2; taps++)
            Do(() => Flow.Claim(owner, RequestTexts.Claim, () => reply.Task).Forget());
        Assert.Null(World.Input.FindReachablePoint(owner.Node.GetInChildren<Button>()!));

        Do(() => reply.SetResult([new RewardItemData(ItemIds.Gold, 5)]));
        Run(0.1f);

        Assert.Empty(All<LoadingOverlay>());
        // A second request would have received the same reply and opened a second popup.
        Assert.Single(All<RewardPopup>());
    }

    [Theory]
    [InlineData("offline", "not_connected_internet")]
    [InlineData("refused", "claim_failed")]
    [InlineData("raised", "claim_failed")]
    public void A_failed_request_says_so_and_can_be_tried_again(string failure, string notice)
    {
        var owner = Open(canBack: false);
        Platform.IsNetworkReachable = failure != "offline";
        // Offline, the request itself would answer true, so the false result below shows that it
        // was not relied on. The raised case throws before there is a task to await.
        Task<bool> Request() =>
            failure == "raised" ? throw new ClaimFailedException("no") : Task.FromResult(failure == "offline");

        var granted = Result(() => Flow.Run(owner, RequestTexts.Claim, Request));
        World.Tick();

        Assert.False(granted || Flow.IsBusy(owner));
        Assert.Equal([Localizer.GetLocalize(notice)], Notices);
        Assert.Empty(All<LoadingOverlay>());
    }

    [Fact]
    public void A_countdown_follows_server_time_across_a_stall_and_ends_once()
    {
        Get<GameManager>().AdminData.SetServerTime(1000);
        var node = Get<Kit>().Text(out var label, Theme.Body);
        var countdown = Show(node.Add(new Countdown()), node);
        var ends = 0;

        Do(() => countdown.Start(1000 + 86400, () => ends++));
        // The end lies 86400 seconds ahead, just one day. After one second 86399 are left, which
        // reads 23h 59m since the seconds are cut off.
        Assert.Equal("1d 0h", label.Text);
        Run(1);
        Assert.Equal("23h 59m", label.Text);
        // The skip of 90000 seconds jumps past the end in one go. The text must stop at zero
        // rather than go negative, and the three seconds after it must not call the end again.
        World.Clock.Skip(90000);
        Run(3);

        Assert.Equal(("0h 0m", 1), (label.Text, ends));
    }

    TestScreen Open(bool canBack)
    {
        // The opening has to finish first, or the current scene would still be the one before.
        Finish(() => Scenes.ShowScene(Address, canBack));
        return (TestScreen)Scenes.GetCurrentScene()!;
    }

    sealed class TestScreen : ScreenController, ITemplate
    {
        public int Returns { get; private set; }

        public Node Build(Kit ui) => ui.Screen(null, ui.BackButton(out _btnBack));

        public override void OnBackScene() => Returns++;
    }
}
