/*
 * Builds the battle result popup and holds the fields that Build assigns and Setup later fills, so
 * Build has to run first. Both outcome headers, the record badge and the no-rewards text are all
 * built here, and Setup switches on those that apply. The piggy bank strip is a part beside the
 * column, not a row of it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupEndGame : ITemplate
{
    Label _titleTxt = null!,
        _clockTxt = null!,
        TimeTxt = null!,
        KillTxt = null!;
    Image _iconTrial = null!;
    /// <summary>
    /// Nodes that Setup and ShowTime switch on or off, except _rewardContain, which is the grid
    /// that receives one RewardEndGameItem per reward.
    /// </summary>
    Node _winObj = null!,
        _loseObj = null!,
        _bestRecordObj = null!,
        _rewardContain = null!,
        _noRewards = null!;
    MyButton _quitBtn = null!,
        _dataBtn = null!;
    PiggyBankProgress _piggyBank = null!;

    /// <summary>
    /// Tapping outside is turned off, and OnCreate wires the two buttons.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Column(
                    0,
                    Header(ui, "hero", "result_victory", Theme.Amber, ui.Rays(820), ui.Glow(760)).As(out _winObj),
                    Header(ui, "hero_dead", "result_defeat", Theme.Grey, ui.Glow(700, Theme.Lilac.WithAlpha(.25f)))
                        .As(out _loseObj),
                    ui.Space(20),
                    Summary(ui),
                    ui.Space(36),
                    ui.Row(
                        28,
                        ui.IconButton(out _dataBtn, "icon_stats", Theme.Blue, 122),
                        ui.Escapes(ui.Button(out _quitBtn, Theme.Primary with { Width = 460 }, "battle_continue"))
                    )
                )
                .CenteredOn(Anchor.Center, 0, 90),
            ui.Part(out _piggyBank)
        );

    /// <summary>
    /// Shared by victory and defeat, which differ in figure, ribbon text, hue and lights. The
    /// lights go into the box before the figure is added.
    /// </summary>
    static Node Header(Kit ui, string figure, string key, Hue hue, params ReadOnlySpan<Node?> light) =>
        ui.Box(
            700,
            380,
            ui.Box(280, 280, light).With(ui.Icon(figure, 280)).At(Anchor.Top),
            ui.Ribbon(ui.Text(key, Theme.Display), hue).At(Anchor.Bottom)
        );

    /// <summary>
    /// An instance method, unlike Header, because its out arguments assign the popup's fields. The
    /// record badge is placed over the right edge of the clock's box, so showing it does not move
    /// the time.
    /// </summary>
    Node Summary(Kit ui) =>
        ui.Panel(
                Theme.Panel,
                ui.Row(12, ui.Icon(out _iconTrial, 64), ui.Text(out _titleTxt, Theme.Heading)),
                ui.Box(
                    420,
                    130,
                    ui.Text(out _clockTxt, Theme.Outlined(112)),
                    ui.On(Theme.Red.Plate, ui.Row(0, ui.Text("result_new_record", Theme.Caption)).Padded(18, 10))
                        .CenteredOn(Anchor.Right, 80, 20)
                        .Turned(8)
                        .As(out _bestRecordObj)
                ),
                ui.Row(48, ui.Text(out TimeTxt, Theme.Value), ui.IconText("icon_skull", out KillTxt, Theme.Value)),
                ui.Panel(
                        Theme.Inset,
                        ui.Text("rewards", Theme.Caption.In(Theme.Lilac)),
                        ui.Grid(5, 12).As(out _rewardContain),
                        ui.Text("result_no_rewards", Theme.Hint).As(out _noRewards)
                    )
                    .Fill()
            )
            .Wide(920);
}
