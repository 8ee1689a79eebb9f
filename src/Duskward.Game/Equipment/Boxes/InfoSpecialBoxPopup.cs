/*
 * Previews what a choice chest can give. SetData picks the header by rarity, filters the catalogue
 * by rarity and class, then sizes the list to the result before showing it.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Shows, before it is bought, which equipment a choice chest can give.</summary>
public sealed partial class InfoSpecialBoxPopup : BasePopup
{
    const float Margin = 16;
    /// <summary>
    /// Half of the fifth row stays in sight, which shows that the list goes on.
    /// </summary>
    const float MostRowsInSight = 4.5f;

    [Inject]
    readonly GameSettingsManager _gameSettings = null!;

    ChoiceBoxHeader _header = null!;
    RecyclingList _scroller = null!;

    public void SetData(IReadOnlyList<ItemClass> lsClass, ItemRarity rarity, bool isItemS)
    {
        _header.SetData(rarity == ItemRarity.excellent ? ChoiceBoxHeader.SBoxId : ChoiceBoxHeader.EpicBoxId, rarity);
        var catalogue = _gameSettings.EquipmentSkillsSettings;
        // The class filter comes after the items are built because it reads the class from the
        // item, not from the catalogue row.
        var items = (isItemS ? catalogue.SItems : catalogue.NormalItems)
            .Where(row => row.skillRarity.Exists(skill => skill.rarity == rarity))
            .Select(row => _gameSettings.Equipment.NewItem(row.id, rarity, isItemS ? EquipmentRules.SRank : ""))
            .Where(item => lsClass.Contains(item.itemClass))
            .ToList();
        var rows = MathF.Min(ItemGrid.Rows(items.Count, EquipmentViewCellGroup.Columns), MostRowsInSight);
        // A short list shrinks to its rows; a longer one stops at 4.5 and scrolls.
        _scroller.Node.Tall(rows * ItemGrid.RowHeight + 2 * Margin);
        _scroller.ShowGrid<EquipmentViewCellGroup>(
            items.Count,
            EquipmentViewCellGroup.Columns,
            ItemGrid.RowHeight,
            (row, first) => row.SetData(first, items)
        );
    }
}
