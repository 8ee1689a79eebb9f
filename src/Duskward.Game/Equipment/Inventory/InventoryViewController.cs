/*
 * Splits the local inventory into worn items, spare equipment and designs, and shows the first in
 * the slots and the other two in one recycling list. LoadDataScroll is the path for a full
 * rebuild: it splits, fills the slots, sorts, reloads the list, refreshes the stats and sets the
 * merge dot. The first frame runs it, then later activations and the item popup's callback. The
 * list asks for rows by index, and the answers are worked out from the current lists, so it has to
 * be reloaded whenever those change.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The equipment tab: the hero with what he wears, above the spare equipment and the designs.</summary>
public sealed partial class InventoryViewController : Component, IListSource
{
    const float CountSeconds = .5f;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    List<InventoryItem> _inventoryData = [],
        _equipData = [],
        _designData = [];
    InventoryFilter _currentFilter;
    bool _isFirstLoad = true;

    /// <summary>The first cell of the grid, while it is in sight.</summary>
    public InventoryCell? FirstCell => _scroller.CellAt(0)?.Node.GetInChildren<InventoryCell>();

    // The list holds the equipment rows, one title row, then the design rows.
    int TitleRow => ItemGrid.Rows(_inventoryData.Count);
    /// <summary>
    /// Counts the title row in. If the equipment fills 3 rows, they have the indices 0 to 2, the
    /// title has 3 and the first design row 4.
    /// </summary>
    int UpperRowCount => TitleRow + 1;

    /// <summary>
    /// The title row is counted even without designs.
    /// </summary>
    int IListSource.RowCount => UpperRowCount + ItemGrid.Rows(_designData.Count);

    float IListSource.RowSize(int index) => index == TitleRow ? DesignTitleRow.Height : ItemGrid.RowHeight;

    Component IListSource.CellFor(RecyclingList list, int index)
    {
        if (index == TitleRow)
            return list.GetCell<DesignTitleRow>();
        if (index < TitleRow)
        {
            var equipment = list.GetCell<InventoryCellGroup>();
            // A group gets the whole list and the index of its first item, so row 2 starts at 2 *
            // ItemGrid.Columns.
            equipment.SetData(index * ItemGrid.Columns, _inventoryData, item => OnClickItemCell(item).Forget());
            return equipment;
        }
        var designs = list.GetCell<DesignCellGroup>();
        // The rows above the designs are taken off first, so that the first design row starts at
        // design 0.
        designs.SetData((index - UpperRowCount) * ItemGrid.Columns, _designData, OnClickDesignCell);
        return designs;
    }

    /// <summary>Rebuilds everything from the local inventory.</summary>
    public void LoadDataScroll()
    {
        // The item popup holds this method as a callback, which may come when the tab no longer
        // exists.
        if (!Exists)
            return;
        SetInventoryData(_gameManager.LocalData.InventoryData);
        SetEquipment();
        ReloadDataScroll();
        CheckIsMergeItem();
        _signalBus.Fire<UpdateInventorySignal>();
    }

    protected override void OnCreate()
    {
        _currentFilter = Utilities.ParseEnum<InventoryFilter>(
            _prefs.GetString(SaveTag.InventoryFilter, nameof(InventoryFilter.By_Level))
        );
        _scroller.Source = this;
        // The bubble belongs to one cell, which scrolling moves away from it.
        _scroller.Scrolled += TurnOffPopup;
        _btnFilter.Clicked += OnChangeFilterType;
        _btnMerge.OnClick(OnMergeClick);
    }

    protected override void OnActivate()
    {
        ShowFilter();
        // The first load is left to OnFirstFrame, so that the tab is not built twice when it
        // opens.
        if (!_isFirstLoad)
            LoadDataScroll();
        _goBlock.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        LoadDataScroll();
        // Cleared only after the load, because CountTo reads it to put up the first numbers
        // without counting.
        _isFirstLoad = false;
    }

    protected override void OnDeactivate() => TurnOffPopup();

    bool IsItemEquip(InventoryItem item) => item.IsEquippedIn(_gameManager.LocalData.EquippedItems);

    void SetInventoryData(List<InventoryItem> items)
    {
        // Asks once per item whether it is worn. A lookup gives an empty sequence for a missing
        // key, so an empty inventory simply yields empty lists.
        var byEquipped = items.ToLookup(IsItemEquip);
        _equipData = [.. byEquipped[true]];
        _designData = [.. byEquipped[false].Where(item => item.itemClass == ItemClass.design)];
        // Materials and boxes that are not worn end up in none of the three lists.
        _inventoryData =
        [
            .. byEquipped[false]
                .Where(item => item.itemClass is not (ItemClass.design or ItemClass.material or ItemClass.box)),
        ];
        _goEmpty.SetActive(_inventoryData.Count == 0);
        _scroller.PaddingStart = _goEmpty.ActiveSelf ? EmptyNoteHeight : EquipmentKit.ShelfMargin;
    }

    void SetEquipment()
    {
        // All slots are emptied first, because the loop below only reaches those with a worn item.
        foreach (var cell in _slots.Values)
            cell.ClearData();
        // A worn item whose class has no slot is skipped. Should two share a class, the later one
        // is set last, which matches the FindLast for the weapon below.
        foreach (var worn in _equipData)
            _slots.GetValueOrDefault(worn.itemClass)?.SetData(worn, item => OnClickItemCell(item).Forget());

        var weapon = _equipData.FindLast(item => item.itemClass == ItemClass.weapon);
        SetCharacterAnim(weapon);
        // The stat refresh that follows stores it.
        if (weapon is not null)
            _gameManager.LocalData.WeaponEquip = _gameManager.WeaponEquiped.WeaponCatagory =
                _gameManager.GetWeaponCategoryById(weapon.itemId);
    }

    void SetCharacterAnim(InventoryItem? weapon) => _characterAnim.SetSkin(weapon?.itemId ?? HeroPortrait.UnarmedSkin);

    /// <summary>
    /// Enough by itself after a change of filter, which alters the order but not the split or the
    /// slots.
    /// </summary>
    void ReloadDataScroll()
    {
        _inventoryData = _inventoryData.SortedBy(_currentFilter);
        _scroller.ReloadData();
        SetSkinStat();
    }

    /// <summary>
    /// Worn items are checked as well, but only against the spare equipment.
    /// </summary>
    void CheckIsMergeItem() => _goMergeNoti.SetActive(_inventoryData.Concat(_equipData).Any(CheckMergeItem));

    bool CheckMergeItem(InventoryItem item) => item.CanMergeWith(_inventoryData);

    void SetSkinStat()
    {
        // Has to come before DataPlayer is read. On a full load SetEquipment has already put the
        // weapon's category in place.
        _gameManager.UpdatePlayerData();
        CountTo(_txtAtk, _gameManager.DataPlayer.AtkDmg);
        CountTo(_txtHp, _gameManager.DataPlayer.Hp);
    }

    void CountTo(Label label, float value)
    {
        // Stops a count that is still running, so that two do not write to one label. The new one
        // starts from the number on display: stopped at 120 on the way to 150, with 200 as the new
        // value, it runs from 120 to 200. Text that is not a whole number counts from 0.
        label.Node.KillTweens();
        Utilities.DoValueChanged(
            label,
            int.TryParse(label.Text, out var shown) ? shown : 0,
            (int)MathF.Round(value),
            _isFirstLoad ? 0 : CountSeconds
        );
    }

    async Task OnClickItemCell(InventoryItem item)
    {
        // Goes up before the await, so that further taps are blocked while the popup is still
        // opening, and comes down when it closes.
        _goBlock.SetActive(true);
        var popup = await _sceneManager.ShowPopup<InventoryItemInfoPopup>();
        popup.SetData(item, IsItemEquip(item), LoadDataScroll);
        popup.CallbackClosePopup = () => _goBlock.SetActive(false);
        TurnOffPopup();
    }

    void OnClickDesignCell(DesignCell cell)
    {
        _soundManager.PlaySound(AudioList.button_click);
        _smallInfoPopup.SetData(cell);
    }

    Task OnMergeClick() => _sceneManager.ShowScene(GameScene.Fusion, true, false);

    void OnChangeFilterType()
    {
        // Steps through the enum in its declared order and wraps after By_Slot. A member declared
        // after By_Slot would be left out of the cycle unless this test changes too.
        _currentFilter = _currentFilter == InventoryFilter.By_Slot ? InventoryFilter.By_Level : _currentFilter + 1;
        ShowFilter();
        _prefs.SetString(SaveTag.InventoryFilter, _currentFilter.ToString());
        ReloadDataScroll();
    }

    void ShowFilter() => _txtFilter.Text = _localizer.GetLocalize(_currentFilter.ToString().ToLowerInvariant());

    void TurnOffPopup() => _smallInfoPopup.OnClose();
}
