/*
 * Runs the popup of one owned item: SetData stores the item and the callback, UpdateItemData
 * redraws from _itemData, and the buttons send requests to PlayerService through RequestFlow.
 * Equipping and unequipping end by closing the popup, whereas a level-up replaces _itemData with
 * the current inventory entry and stays open. Levelling down is left to ItemLevelDownPopup, which
 * reports back through ReportAndClose.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The popup of one owned piece of equipment: wear it, take it off, level it up or down.</summary>
public partial class InventoryItemInfoPopup : BasePopup
{
    static readonly RequestTexts EquipTexts = new("equip_failed");
    static readonly RequestTexts LevelUpTexts = new("level_up_failed");

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    InventoryItem _itemData = null!;
    Action? _cbSuccess;

    PlayerService Service => _serviceManager.PlayerService;
    EquipmentRules Rules => _gameManager.GameSettings.Equipment;
    string DesignId => _itemData.itemClass.DesignId();
    int Gold => _currencyManager.Quantity(Currency.GOLD);
    /// <summary>
    /// Takes the first inventory entry with the design's id; without one the player has 0.
    /// </summary>
    int Designs => _gameManager.LocalData.InventoryData.Find(item => item.itemId == DesignId)?.quantity ?? 0;
    /// <summary>
    /// For use after an await, when the popup may have closed or been destroyed in the meantime.
    /// </summary>
    bool IsGone => IsClosed || !Exists;

    /// <summary>
    /// isEquip means that the item is worn now, so exactly one of the two gear buttons shows.
    /// </summary>
    public void SetData(InventoryItem itemData, bool isEquip, Action? cbSuccess)
    {
        (_itemData, _cbSuccess) = (itemData, cbSuccess);
        _btnEquip.SetActive(!isEquip);
        _btnUnequip.SetActive(isEquip);
        UpdateItemData();
    }

    public void UpdateItemData()
    {
        _sheet.SetData(_itemData);
        // At level 1 there are no levels to give back, so the button then stays only for an item
        // that can be downgraded.
        _btnLevelDown.SetActive(_itemData.data.level > 1 || IsDowngradeAvailable());
        SetLevelUpData();
    }

    void SetLevelUpData()
    {
        var cost = Rules.LevelUpCost(_itemData.data.level);
        // A null cost means that the rules name no price for this level.
        _costs.SetActive(cost is not null);
        if (cost is null)
            return;
        _goldCost.SetData(AssetManager.LoadSprite("gl"), Gold, cost.gold);
        _designCost.SetData(AssetManager.LoadSprite(DesignId), Designs, cost.fragDesign);
    }

    public bool IsDowngradeAvailable() => _itemData.data.canDowngrade;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(_btnEquip, OnEquipItem);
        OnPress(_btnUnequip, OnUnequipItem);
        OnPress(_btnLevelUp, OnLevelUpItem);
        OnPress(_btnLevelMax, OnLevelMaxItem);
        OnPress(_btnLevelDown, OnLevelDownClick);
    }

    /// <summary>
    /// One operation at a time, since each starts from the item as the last one left it: every request of the popup
    /// runs under its guard, which also holds the taps that come while one is under way.
    /// </summary>
    void OnPress(Button button, Func<Task> operation) =>
        button.OnClick(() => _requests.IsBusy(this) ? Task.CompletedTask : operation());

    Task OnEquipItem() => ChangeGear(() => Service.OnEquipItem(_itemData), AudioList.equipment);

    Task OnUnequipItem() => ChangeGear(() => Service.OnUnequipItem(_itemData), AudioList.unequipped);

    async Task ChangeGear(Func<Task<bool>> request, AudioList sound)
    {
        // After a failure the inventory is fetched again, so that the callback finds it up to
        // date; the popup closes either way.
        if (await _requests.Run(this, EquipTexts, request))
            PlaySound(sound);
        else
            await Service.GetPlayerInventory();
        ReportAndClose();
    }

    async Task OnLevelUpItem()
    {
        // The first check that fails gives the notice: no next level, too little gold, too few
        // designs. With 300 gold against a cost of 500, the price notice gets the missing 200.
        // Owning no designs refuses the step whatever it costs.
        if (NextCost() is not { } cost)
            Notify("equipment_max_level");
        else if (Gold < cost.gold)
            _sceneManager.ShowPriceNotice(Currency.GOLD, cost.gold - Gold, null, this);
        else if (Designs == 0 || Designs < cost.fragDesign)
            Notify("not_enough_materials");
        else
            await LevelUp(toMax: false, cost.fragDesign);
    }

    async Task OnLevelMaxItem()
    {
        // The first two checks below look at the next step alone. A total of 0 gold after them is
        // taken as too little gold for even that step, so the notice gets the gap to the next
        // cost, not to the maximum.
        var total = Rules.AffordableLevels(_itemData.data.level, _itemData.data.maxLevel, Gold, Designs);
        if (NextCost() is not { } cost)
            Notify("equipment_max_level");
        else if (Designs == 0 || Designs < cost.fragDesign)
            Notify("not_enough_materials");
        else if (total.Gold == 0)
            _sceneManager.ShowPriceNotice(Currency.GOLD, cost.gold - Gold, null, this);
        else if (total.Designs == 0)
            Notify("not_enough_materials");
        else
            await LevelUp(toMax: true, total.Designs);
    }

    /// <summary>
    /// Null at the item's maxLevel and also when the rules have no price for the level; callers
    /// report both as the maximum.
    /// </summary>
    LevelUpItemData? NextCost() =>
        _itemData.data.level < _itemData.data.maxLevel ? Rules.LevelUpCost(_itemData.data.level) : null;

    /// <summary>
    /// designsSpent serves only to lower the bag notice; the request itself is told just the item
    /// and toMax.
    /// </summary>
    async Task LevelUp(bool toMax, int designsSpent)
    {
        // ChangeOnce gets the change, the reload of the inventory and the test of whether the
        // change took hold. That test compares with the old level in _itemData, so the field is
        // replaced only after the request. An item that is gone gives null, which does not count
        // as raised.
        var isRaised = await _requests.Run(
            this,
            LevelUpTexts,
            () =>
                Service.ChangeOnce(
                    () => Service.OnLevelUpItem(_itemData, toMax),
                    Service.GetPlayerInventory,
                    () => Service.Current(_itemData)?.data.level > _itemData.data.level
                )
        );
        // Comes before the test for a closed popup, because the designs are spent whether or not
        // it is still open.
        if (isRaised)
            _gameManager.LowerNoticeBag(DesignId, designsSpent);
        if (IsGone)
            return;
        if (Service.Current(_itemData) is not { } current)
        {
            ReportAndClose();
            return;
        }

        // Done after a failure too, so the sheet shows the item as the inventory now has it; the
        // callback and effects below are for a success only.
        _itemData = current;
        UpdateItemData();
        if (!isRaised)
            return;
        _cbSuccess?.Invoke();
        PlaySound(AudioList.level_up_equipment);
        StartRoutine(_sheet.ShowFxLevelUp());
    }

    /// <summary>
    /// Passing ReportAndClose makes a finished level-down close this popup as well, since its
    /// _itemData is out of date by then.
    /// </summary>
    async Task OnLevelDownClick() =>
        (await _sceneManager.ShowPopup<ItemLevelDownPopup>()).SetData(_itemData, ReportAndClose);

    void ReportAndClose()
    {
        _cbSuccess?.Invoke();
        Hide();
    }

    void Notify(string key) => _sceneManager.ShowNotice(key, this);
}
