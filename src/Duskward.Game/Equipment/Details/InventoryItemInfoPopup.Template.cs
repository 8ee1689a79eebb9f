/*
 * Lays out the popup of an owned item: Build makes the item sheet and the owner's block of costs
 * and buttons, then puts the sheet and whatever BuildActions returns into a dialog. The block is
 * built even when a subclass shows something else, so the code that binds and switches its buttons
 * still finds them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public partial class InventoryItemInfoPopup : ITemplate
{
    ItemSheet _sheet = null!;
    CostView _goldCost = null!,
        _designCost = null!;
    MyButton _btnLevelUp = null!,
        _btnLevelMax = null!,
        _btnLevelDown = null!,
        _btnEquip = null!,
        _btnUnequip = null!;
    /// <summary>
    /// _costs is kept apart from the block around it, so the prices can be hidden while the buttons
    /// stay.
    /// </summary>
    Node _ownerActions = null!,
        _costs = null!;

    public Button EquipButton => _btnEquip;

    public Node Build(Kit ui)
    {
        // The sheet must be made first, because the dialog's title below is asked from _sheet.
        var sheet = ui.Part(out _sheet);
        _ownerActions = ui.Column(
            18,
            ui.Row(32, ui.Part(out _goldCost), ui.Part(out _designCost)).Padded(0, 8).As(out _costs),
            ui.Row(
                32,
                ui.Button(out _btnLevelUp, Theme.Primary with { Width = 400 }, "equipment_level_up"),
                ui.Button(out _btnLevelMax, Theme.Secondary with { Width = 400 }, "equipment_level_max")
            ),
            ui.Row(
                32,
                ui.Button(out _btnLevelDown, Theme.Quiet with { Width = 400 }, "title_level_down"),
                ui.Button(out _btnEquip, Theme.Positive with { Width = 400 }, "equipment_equip"),
                ui.Button(out _btnUnequip, Theme.Danger with { Width = 400 }, "equipment_unequip")
            )
        );

        return ui.Dialog(this, _sheet.Title(ui), ui.Column(24, sheet, BuildActions(ui)));
    }

    /// <summary>What stands under the item: its prices and buttons, unless a subclass offers something else.</summary>
    protected virtual Node BuildActions(Kit ui) => _ownerActions;
}
