/*
 * Lays out a level page: fanfare, badge with the level number, description and two reward cells.
 * The badge and the description sit in _goInfo so that a page turn hides both at once, while
 * _badge is kept for its own pop-in.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class LevelUpUserPopup : ITemplate
{
    Button _btnTapToContinue = null!;
    Label _txtTapToContinue = null!,
        _txtLevel = null!,
        _txtDesc = null!;
    Node _goInfo = null!,
        _badge = null!;
    /// <summary>
    /// The first cell shows gems and the second stamina, the order in which ShowLevel fills them.
    /// </summary>
    RewardItemCell[] _lsRewardCells = [];

    // No close button: leaving early would drop the rewards of the pages not yet seen.
    public Node Build(Kit ui)
    {
        _badge = ui.Icon("menu_level_badge", 440).With(ui.Text(out _txtLevel, Theme.Outlined(170)).Stretch(90));
        _goInfo = ui.Layer(_badge.CenteredOn(Anchor.Center, 0, 170), ui.Announcement(out _txtDesc, y: -150));
        return ui.Stage(
            this,
            tapOut: true,
            ui.Fanfare("user_level_title", y: 170),
            _goInfo,
            ui.Row(48, ui.Parts(out _lsRewardCells, 2))
                .Scaled(1.25f)
                .CenteredOn(Anchor.Center, 0, -380)
                .Having(new CanvasGroup { TakesPointer = false }),
            ui.TapPrompt(out _txtTapToContinue),
            ui.Escapes(ui.TapArea(out _btnTapToContinue))
        );
    }
}
