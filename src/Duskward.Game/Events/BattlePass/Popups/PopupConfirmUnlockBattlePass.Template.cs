/*
 * Builds the confirmation dialog: two level badges joined by an arrow, a description, the confirm
 * button and a line for the gems held. The texts start unset and are filled by ShowLevels and
 * SetupData, so both calls are needed for a complete popup.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class PopupConfirmUnlockBattlePass : ITemplate
{
    MyButton _btnOk = null!;
    Label _txtTitle = null!,
        _txtDescription = null!,
        _txtOk = null!,
        _txtFrom = null!,
        _txtTo = null!,
        _txtGems = null!;

    /// <summary>
    /// The badge images are discarded because both stay lit. The level being bought has the larger
    /// badge, and its number grows with it: 220 * .4 = 88 against 150 * .4 = 60.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Column(
                gap: 28,
                ui.Showcase(
                    320,
                    ui.Row(
                        gap: 36,
                        ui.LevelBadge(out _, out _txtFrom, 150),
                        ui.Icon("icon_arrow_right", 88),
                        ui.LevelBadge(out _, out _txtTo, 220)
                    )
                ),
                ui.Text(out _txtDescription, Theme.Body).Fill(),
                ui.PriceButton(out _btnOk, out _, out _txtOk, Theme.Primary),
                ui.Text(out _txtGems, Theme.Caption)
            )
        );
}
