/*
 * Shows what an item gives back on two tabs and sends the request for the chosen one. A tab sets
 * texts and button through ShowTab and the preview through ShowOutcome, where null means that
 * there is nothing to undo. After a success the refund appears in a RewardPopup, whose close
 * callback runs Finish to reload the inventory, tell the caller and hide. _mainItem is not
 * replaced after a request, because previews, refunds and success tests all count from the item
 * before the change.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Undoes what was put into an item: its levels, or its levels and the steps within its rarity.</summary>
public sealed partial class ItemLevelDownPopup : BasePopup
{
    // The popup's own buttons show that it is busy; the overlay would hide the refund that is about to change.
    static readonly RequestTexts LevelDownTexts = new("level_down_failed", Loading: null);
    static readonly RequestTexts DowngradeTexts = new("downgrade_failed", Loading: null);

    [Inject]
    readonly GameSettingsManager _gameSettings = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    InventoryItem _mainItem = null!;
    Action? _cbSuccess;

    PlayerService Service => _serviceManager.PlayerService;
    (int Gold, int Designs) LevelRefund => _gameSettings.Equipment.PaidFor(_mainItem.data.level);

    /// <summary>The rarity that a downgrade leads to and the materials it returns; null when there is no downgrade.</summary>
    (ItemRarity Rarity, int Materials)? Downgrade =>
        _mainItem.data switch
        {
            { canDowngrade: false } => null,
            { rarity: var rarity } when rarity != rarity.Family() => (
                rarity.Family(),
                _gameSettings.Equipment.MaterialsIn(rarity)
            ),
            { fusionInfo: { } fusion } => (fusion.rarityRequire, fusion.quantityRequire),
            _ => null,
        };

    public void SetData(InventoryItem mainItem, Action? cbSuccess)
    {
        (_mainItem, _cbSuccess) = (mainItem, cbSuccess);
        _mainItemCell.SetData(mainItem, null);
        // Also works out which buttons the new item allows, so _mainItem must be set by now.
        SetBusy(false);
        OnTabLevelDown();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tabLevelDown.SetData(
            Localizer.GetLocalize("title_level_down"),
            0,
            isDefault: true,
            isLock: false,
            _ => OnTabLevelDown()
        );
        _tabDowngrade.SetData(
            Localizer.GetLocalize("title_downgrade"),
            1,
            isDefault: false,
            isLock: false,
            _ => OnTabDowngrade()
        );
        // The cells are added in the order of the indices 0 and 1 given above, and InitData
        // follows once both are in the group.
        _tabGroup.AddTabCell(_tabLevelDown);
        _tabGroup.AddTabCell(_tabDowngrade);
        _tabGroup.InitData();
        _btnLevelDown.OnClick(OnLevelDownItem);
        _btnDowngrade.OnClick(OnDowngradeItem);
    }

    void OnTabLevelDown()
    {
        ShowTab(_btnLevelDown, "title_level_down", "level_down_des", "level_down_unavailable");
        // Level 1 has nothing to undo. From level 2 on the rarity stays and 0 materials return,
        // which leaves only gold and designs in the refund.
        ShowOutcome(_mainItem.data.level > 1 ? (_mainItem.data.rarity, 0) : null);
    }

    void OnTabDowngrade()
    {
        ShowTab(_btnDowngrade, "title_downgrade", "downgrade_des", "downgrade_unavailable");
        // With canDowngrade set, a rarity that differs from its family drops to that family and
        // returns the materials in its steps; one that equals its family goes back to the rarity
        // and quantity in its fusionInfo. Without either, the outcome is null.
        ShowOutcome(Downgrade);
    }

    void ShowTab(Button action, string titleKey, string descriptionKey, string unavailableKey)
    {
        _btnLevelDown.SetActive(action == _btnLevelDown);
        _btnDowngrade.SetActive(action == _btnDowngrade);
        _txtTitle.Text = Localizer.GetLocalize(titleKey);
        _txtDesc.Text = Localizer.GetLocalize(descriptionKey);
        _txtInfo.Text = Localizer.GetLocalize(unavailableKey);
    }

    void ShowOutcome((ItemRarity Rarity, int Materials)? outcome)
    {
        // The results and their description show together; the reason for having none takes their
        // place.
        _results.SetActive(outcome is not null);
        _txtDesc.SetActive(outcome is not null);
        _txtInfo.SetActive(outcome is null);
        if (outcome is not var (rarity, materials))
            return;
        _downItemCell.SetData(GetDowngradeItemResult(rarity), null);
        ShowRefund(_returnItemCell, _mainItem.itemClass.MaterialId(), rarity, materials);
        // The refund for levels appears on both tabs, because the preview drops to level 1 on
        // either.
        SetGoldCell();
        SetDesignCell();
    }

    void SetGoldCell() => ShowRefund(_goldCell, "gl", Utilities.GetItemAutoRarity(Currency.GOLD), LevelRefund.Gold);

    void SetDesignCell() =>
        ShowRefund(_designCell, _mainItem.itemClass.DesignId(), ItemRarity.normal, LevelRefund.Designs);

    /// <summary>
    /// Serves twice: as the preview before the request and as the item listed after a level-down.
    /// </summary>
    InventoryItem GetDowngradeItemResult(ItemRarity rarity) => _mainItem.Preview(rarity, level: 1);

    static void ShowRefund(RewardItemCell cell, string id, ItemRarity rarity, int amount)
    {
        cell.SetData(id, rarity, amount);
        // An amount of 0 hides the cell, as with the materials of a plain level-down.
        cell.SetActive(amount > 0);
    }

    void SetBusy(bool isBusy)
    {
        // Each button keeps its own condition, so the end of a request does not enable one that
        // has nothing to undo.
        _btnLevelDown.Interactable = !isBusy && _mainItem.data.level > 1;
        _btnDowngrade.Interactable = !isBusy && Downgrade is not null;
    }

    async Task OnLevelDownItem()
    {
        // Both buttons go off before the first await, so neither operation can be started from
        // them while one runs.
        SetBusy(true);
        // The last function decides whether the change took hold: the item must stand at level 1
        // in the inventory. A missing item gives null, which does not equal 1.
        var isLowered = await _requests.Run(
            this,
            LevelDownTexts,
            () =>
                Service.ChangeOnce(
                    () => Service.OnLevelDownItem(_mainItem),
                    Service.GetPlayerInventory,
                    () => Service.Current(_mainItem)?.data.level == 1
                )
        );
        // The buttons come back only after a failure; after a success they stay off until Finish
        // hides the popup.
        if (!isLowered)
        {
            SetBusy(false);
            return;
        }
        // The request tells only whether it worked, so the refund is worked out here, from the
        // level that _mainItem had before.
        await ShowReturned(
            [GetDowngradeItemResult(_mainItem.data.rarity)],
            [new(Currency.GOLD, LevelRefund.Gold), new(_mainItem.itemClass.DesignId(), LevelRefund.Designs)]
        );
    }

    async Task OnDowngradeItem()
    {
        SetBusy(true);
        // Declared outside the lambda so that the reply is still at hand after the request; it can
        // be null even after a success.
        DowngradeItemResponse? refund = null;
        // Here the proof is a lower rarity in the inventory, which relies on the order of
        // ItemRarity.
        var isDowngraded = await _requests.Run(
            this,
            DowngradeTexts,
            () =>
                Service.ChangeOnce(
                    async () => (refund = await Service.OnDowngradeItem(_mainItem)) is not null,
                    Service.GetPlayerInventory,
                    () => Service.Current(_mainItem)?.data.rarity < _mainItem.data.rarity
                )
        );
        if (!isDowngraded)
            SetBusy(false);
        else if (refund is not null)
            await ShowReturned(refund.items, [.. refund.currency, .. refund.design]);
        else
            await Finish(); // Only the reply was lost: what it returned arrived with the inventory.
    }

    /// <summary>
    /// Returns once the reward popup is set up, not when it closes; the rest of the work waits in
    /// its callback.
    /// </summary>
    async Task ShowReturned(List<InventoryItem> items, KeyValuePair<string, int>[] amounts)
    {
        var popup = await _sceneManager.ShowPopup<RewardPopup>();
        popup.AddInventoryData(items);
        foreach (var (id, amount) in amounts)
            popup.AddItemAutoRarity(id, amount);
        // Nothing awaits the callback, so Finish is started and left to run on its own.
        popup.CallbackClosePopup = () => Finish().Forget();
        popup.ShowReward("refund");
    }

    async Task Finish()
    {
        // The reload comes first, so that the caller's callback finds the inventory after the
        // change.
        await Service.GetPlayerInventory();
        _cbSuccess?.Invoke();
        Hide();
    }
}
