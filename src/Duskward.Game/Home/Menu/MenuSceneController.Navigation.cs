/*
 * Opens tabs and shop sections on request, and ties the game's signals to the menu's reloads, dot
 * checks and unlock steps. The gold, daily and gem methods go through OpenShopIfUnlocked, which
 * shows a lock notice while the shop is closed; the box and S methods go straight to OpenShop.
 * Subscribe connects the same public methods to signals, so a change to one of them also changes
 * what its signal does.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

// The ways into the views, and the signals that the menu answers. Selecting a tab from code ignores its lock.
public sealed partial class MenuSceneController
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    public void GoToGoldShop() => OpenShopIfUnlocked(ShopType.ShopGold);

    public void GoToDailyShop() => OpenShopIfUnlocked(ShopType.ShopDaily);

    public void GoToGemShop() => OpenShopIfUnlocked(ShopType.ShopGem);

    public void GoToBoxShop() => OpenShop(ShopType.ShopBox);

    public void GoToSShop() => OpenShop(ShopType.ShopS);

    public void GoToShop(GoToShopSignal signal)
    {
        if (signal.shop is ShopType.ShopGold or ShopType.ShopGem)
            OpenShopIfUnlocked(signal.shop);
        else
            OpenShop(signal.shop);
    }

    public void GoToEvolveView() => _menuTab.OnClick(MenuView.Evolve);

    public void GoToInventoryView() => _menuTab.OnClick(MenuView.Inventory);

    public void GoToHomeView() => _menuTab.OnClick(MenuView.Home);

    public void GoToTrialView() => _menuTab.OnClick(MenuView.Trial);

    public void ReloadEvolveView() => _evolveView.LoadDataScroll();

    /// <summary>
    /// Sets a flag in place of reloading now, so changes in gold or level do not rebuild the list
    /// each time.
    /// </summary>
    public void ReloadEvolveViewOnEnable() => _evolveView.IsReloadOnEnable = true;

    public void ReloadEvolveData() => _evolveView.RefreshData();

    public void ReloadInventoryView() => _inventoryView.LoadDataScroll();

    public void ReloadShopData() => _shopViewController.RefreshShopData();

    [Inject]
    public void Subscribe(SignalBus signals)
    {
        On<UpdateEvolveSignal>(CheckEvolveNoti);
        On<UpdateGoldCurrencySignal>(CheckEvolveNoti, ReloadEvolveViewOnEnable);
        On<UpdateDnaCurrencySignal>(CheckEvolveNoti, ReloadEvolveData);
        On<UpdateLevelSignal>(ReloadEvolveViewOnEnable);
        On<RefreshShopSignal>(CheckShopNoti, CheckInventoryNoti);
        On<UpdateShopSignal>(ReloadShopData);
        On<UpdateInventorySignal>(CheckInventoryNoti);
        On<GoToEvolveViewSignal>(GoToEvolveView);
        On<ReloadEvolveViewSignal>(ReloadEvolveView, CheckEvolveNoti);
        // This handler needs the signal's shop, and On takes handlers without a parameter, so it
        // subscribes directly; the tutorial check below does so for the same reason.
        signals.Subscribe<GoToShopSignal>(this, GoToShop);
        On<GoToInventorySignal>(GoToInventoryView);
        On<ReloadInventoryViewSignal>(ReloadInventoryView, CheckInventoryNoti);
        signals.Subscribe<UpdateFeatureUnlockSignal>(this, CheckTutorialFeatureUnlock);
        // A second subscription to the same signal: one handler deals with the tutorial, this one
        // with the tab locks.
        On<UpdateFeatureUnlockSignal>(CheckTabUnlock);
        On<UpdateTutorialUnlockSignal>(UpdateOnCompleteTutorial);
        On<GoToHomeSignal>(GoToHomeView);

        // Subscribes each handler separately, in the order given, with the menu as owner.
        void On<T>(params ReadOnlySpan<Action> handlers)
        {
            foreach (var handler in handlers)
                signals.Subscribe<T>(this, handler);
        }
    }

    void OpenShopIfUnlocked(string section)
    {
        if (_features.IsFeatureUnlocked(FeatureType.Shop))
            OpenShop(section);
        else
            _scenes.ShowPopupNotice(MenuTabCell.LockNotice(MenuView.Shop, _localizer), NoticeType.Unlock, this);
    }

    void OpenShop(string section)
    {
        // The tab is selected before the shop view is sent to its section.
        _menuTab.OnClick(MenuView.Shop);
        _shopViewController.GoToShop(section);
    }
}
