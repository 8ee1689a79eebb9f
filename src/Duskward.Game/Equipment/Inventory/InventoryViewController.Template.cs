/*
 * Builds the nodes of the equipment tab and fills the fields that the controller's other half
 * works with. The stage with the hero, the slots and the stats is docked at the top, and the shelf
 * with the recycling list starts StageHeight below it. The design bubble and a blocking layer
 * start hidden; the controller shows the blocker while an item popup is up.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class InventoryViewController : ITemplate
{
    const float StageHeight = 720;
    /// <summary>
    /// Doubles as the list's start padding while there is no spare equipment, so that the rows
    /// begin beneath the note.
    /// </summary>
    const float EmptyNoteHeight = 330;

    /// <summary>
    /// The cells are made once, before Build, and kept: Build places them by class, and
    /// SetEquipment clears and refills the same ones at each load.
    /// </summary>
    readonly Dictionary<ItemClass, EquipmentCell> _slots = EquipmentRules.Slots.ToDictionary(
        slot => slot,
        slot => new EquipmentCell(slot)
    );

    Label _txtAtk = null!,
        _txtHp = null!,
        _txtFilter = null!;
    MyButton _btnMerge = null!,
        _btnFilter = null!;
    Node _goMergeNoti = null!,
        _goBlock = null!,
        _goEmpty = null!;
    RecyclingList _scroller = null!;
    HeroPortrait _characterAnim = null!;
    InventoryItemSmallInfoPopup _smallInfoPopup = null!;

    public Node Build(Kit ui)
    {
        var view = ui.Layer(
            Stage(ui).DockTop(),
            ui.Shelf(
                    out _scroller,
                    ui.Button(out _btnFilter, Theme.Secondary.Small with { Width = 300 })
                        .With(ui.Icon("icon_sort", 48), ui.Text(out _txtFilter, Theme.Secondary.Small.Text))
                        .At(Anchor.Left, 48),
                    ui.Text("equipment_title", Theme.Heading).Wide(340),
                    ui.Button(out _btnMerge, Theme.Primary.Small with { Width = 300 })
                        .With(
                            ui.Icon("icon_merge", 56),
                            ui.Text("merge", Theme.Primary.Small.Text),
                            ui.Dot(out _goMergeNoti)
                        )
                        .At(Anchor.Right, -48)
                )
                .Stretch(0, StageHeight, 0, 0)
                .Named("Gear"),
            ui.Part(out _smallInfoPopup),
            ui.Layer().Blocking().Hidden().As(out _goBlock)
        );
        // The note belongs to the list's content, so it can only be added once Shelf has assigned
        // _scroller.
        _scroller.Content.With(
            ui.Column(12, ui.Icon("box_small", 170), ui.Text("equipment_empty", Theme.Plain(34, Theme.Lilac)).Wide(720))
                .Tall(EmptyNoteHeight)
                .DockTop()
                .As(out _goEmpty)
        );
        return view;
    }

    Node Stage(Kit ui) =>
        ui.On(
            "bg_armoury",
            ui.Box(
                0,
                StageHeight,
                ui.Part(out _characterAnim).CenteredOn(Anchor.Center, 0, 50),
                SlotColumn(ui, ItemClass.weapon, ItemClass.necklace, ItemClass.gloves).At(Anchor.Left, 42),
                SlotColumn(ui, ItemClass.clothing, ItemClass.belt, ItemClass.shoes).At(Anchor.Right, -42),
                ui.Row(
                        32,
                        ui.Counter("icon_atk", out _txtAtk).Named("Attack"),
                        ui.Counter("icon_hp", out _txtHp).Named("Health")
                    )
                    .At(Anchor.Bottom, 0, 34)
            )
        );

    /// <summary>
    /// Each class passed in must be a key of _slots, or the indexer throws.
    /// </summary>
    Node SlotColumn(Kit ui, params ItemClass[] slots) =>
        ui.Column(38, [.. slots.Select(slot => ui.Part(_slots[slot]).Named($"Slot_{slot}"))]);
}
