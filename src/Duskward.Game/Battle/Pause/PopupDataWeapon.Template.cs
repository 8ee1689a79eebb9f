/*
 * Lays out the damage window with a fixed number of rows, PlayerManager.Slots, which LoadPercent
 * shows or hides as needed, and a panel for a battle in which no damage is recorded yet.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupDataWeapon : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("damage_title", Theme.Title),
                    ui.Column(12, ui.Parts(out LsDataItem, PlayerManager.Slots))
                        .With(
                            ui.Panel(Theme.Inset, ui.Text("damage_none", Theme.Hint))
                                .Padded(40, 80)
                                .Fill()
                                .As(out _noDamage)
                        )
                )
                .With(ui.CloseButton(out _dataCloseBtn))
        );
}
