/*
 * Switches a gear slot between an item and its silhouette: SetData and ClearData both end in Show,
 * which also decides on the level-up arrow.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Equipment;

/// <summary>One of the hero's six slots: the worn item or a silhouette, and a hint when the item can be levelled.</summary>
public sealed partial class EquipmentCell(ItemClass slot) : Component
{
    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    Node _defaultCell = null!,
        _goLevelUp = null!;
    InventoryCell _itemCell = null!;
    InventoryItem? _item;

    public void SetData(InventoryItem item, Action<InventoryItem> cbBtnInfo)
    {
        // _item is assigned before Show runs, because the level-up check reads it.
        _itemCell.SetData(_item = item, cbBtnInfo);
        Show(isFilled: true);
    }

    public void ClearData() => Show(isFilled: false);

    public bool CheckLevelUpCondition() =>
        _item is not null
        && _gameManager.GameSettings.Equipment.CanLevelUp(
            _item,
            _currencyManager.Quantity(Currency.GOLD),
            _gameManager.LocalData.InventoryData
        );

    void Show(bool isFilled)
    {
        _itemCell.SetActive(isFilled);
        _defaultCell.SetActive(!isFilled);
        // The arrow follows the gold and inventory of this moment, so a later change in either
        // needs another SetData. isFilled is tested as well because _item outlives ClearData.
        _goLevelUp.SetActive(isFilled && CheckLevelUpCondition());
    }
}
