namespace Duskward.Game.Equipment;

/// <summary>One of the hero's six slots: the worn item or a silhouette, and a hint when the item can be levelled.</summary>
public sealed class EquipmentCell(ItemClass slot) : Component, ITemplate
{
    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    Node _defaultCell = null!,
        _goLevelUp = null!;
    InventoryCell _itemCell = null!;
    InventoryItem? _item;

    public Node Build(Kit ui) =>
        ui.Box(
            ItemGrid.CellSide,
            ItemGrid.CellSide,
            ui.Socket(ui.Icon(slot.ToString(), 116).Tinted(Color.White.WithAlpha(.45f))).As(out _defaultCell),
            ui.Part(out _itemCell).Stretch().Hidden(),
            ui.Icon("icon_arrow_up", 64)
                .CenteredOn(Anchor.Right, -4, 4)
                .Having(new ZoomObject(.88f, 1.1f, .4f))
                .Named("LevelUpHint")
                .Hidden()
                .As(out _goLevelUp)
        );

    public void SetData(InventoryItem item, Action<InventoryItem> cbBtnInfo)
    {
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
        _goLevelUp.SetActive(isFilled && CheckLevelUpCondition());
    }
}
