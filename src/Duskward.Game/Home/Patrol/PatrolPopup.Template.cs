/*
 * Builds the patrol dialog: a picture above a box of fixed size in which the content, the spinner
 * and the load error lie on top of one another. ShowOnly picks which of the three is seen, so the
 * dialog keeps its size while the state changes.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class PatrolPopup : ITemplate
{
    /// <summary>
    /// Build fills these fields through its out parameters, so they are null until it has run.
    /// </summary>
    Image _imgBgTop = null!;
    Label _txtPatrolTime = null!,
        _txtGoldPerHour = null!,
        _txtExpPerHour = null!,
        _txtAfkMaxTime = null!,
        _txtBtnClaim = null!,
        _txtError = null!;
    MyButton _btnClaim = null!,
        _btnQuickClaim = null!,
        _btnRetry = null!;
    RewardStrip _rewards = null!;
    Node _goInfo = null!,
        _goLoading = null!,
        _goError = null!,
        _goNothingYet = null!;

    /// <summary>
    /// The picture, the gap and the box add up to 341 + 20 + 670 = 1031 units of height in every
    /// state.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "patrol_title",
            ui.Column(
                20,
                ui.Picture(out _imgBgTop)
                    .Sized(Kit.DialogContentWidth, 341)
                    .With(ui.Icon("hero", 190).At(Anchor.Bottom, -10, 14)),
                ui.Box(
                    Kit.DialogContentWidth,
                    670,
                    Info(ui).Hidden().As(out _goInfo),
                    ui.Spinner().As(out _goLoading),
                    ui.LoadError(ui.Text(out _txtError, Theme.Body), out _btnRetry).As(out _goError)
                )
            )
        );

    /// <summary>
    /// The "nothing yet" hint lies over the reward strip and takes no room of its own. The claim
    /// button gets a separate label instead of a fixed text key, since that text alternates between
    /// a countdown and the claim caption.
    /// </summary>
    Node Info(Kit ui) =>
        ui.Column(
            24,
            ui.Text(out _txtPatrolTime, Theme.Outlined(52)).Sized(Kit.DialogContentWidth, 72),
            ui.Row(40, ui.Counter("gl", out _txtGoldPerHour, 370), ui.Counter("exp", out _txtExpPerHour, 370)),
            ui.Part(out _rewards).With(ui.Text("patrol_nothing_yet", Theme.Hint).Stretch(24).As(out _goNothingYet)),
            ui.Text(out _txtAfkMaxTime, Theme.Hint).Sized(Kit.DialogContentWidth, 72),
            ui.Row(
                32,
                ui.Button(out _btnQuickClaim, Theme.Secondary with { Width = 410 }, "quick_patrol_title"),
                ui.Button(out _btnClaim, Theme.Primary with { Width = 410 })
                    .With(ui.Text(out _txtBtnClaim, Theme.Primary.Text))
            )
        );
}
