/*
 * Works out whether the evolve, shop and inventory tabs show a notice dot, from the local player
 * data, the game settings and the currencies held. CheckTabNoti refreshes all three, while the
 * signals subscribed in Subscribe rerun single checks. Each check sends its result straight to the
 * tab bar and stores nothing.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Home;

// The notice dots on the tabs.
public sealed partial class MenuSceneController
{
    [Inject]
    readonly CurrencyManager _currencies = null!;

    [Inject]
    readonly AdsManager _ads = null!;

    PlayerDataLocal Player => _game.LocalData;

    public void CheckTabNoti()
    {
        CheckEvolveNoti();
        CheckShopNoti();
        CheckInventoryNoti();
    }

    void CheckEvolveNoti()
    {
        var (boosts, evolves) = (
            _game.GameSettings.EvolveSettings.BoostData,
            _game.GameSettings.EvolveSettings.EvolveData
        );
        // The next row is the one after the player's current skill. If no row matches, FindIndex
        // gives -1 and + 1 selects row 0; after the last row the result is null, whose level
        // comparison is false, so a finished track lights no dot.
        var boost = boosts.ElementAtOrDefault(boosts.FindIndex(row => row.id == Player.EvolveData.boostSkill) + 1);
        var evolve = evolves.ElementAtOrDefault(evolves.FindIndex(row => row.id == Player.EvolveData.evolveSkill) + 1);
        _menuTab.ShowNotification(
            MenuView.Evolve,
            (Player.Level >= boost?.level && _currencies.HasEnough(Currency.GOLD, boost.gold))
                || (Player.Level >= evolve?.level && _currencies.HasEnough(Currency.DNA, evolve.dna))
        );
    }

    void CheckShopNoti()
    {
        var shop = Player.PlayerShopData;
        var hasVideo = _ads.IsAdsAvailable(AdType.REWARD_VIDEO);
        List<ShopItemData> items = [.. shop.DailyShop.items, .. shop.BoxShop.items, .. shop.GoldShop.items];
        // An item to be claimed by video counts just while a video is available.
        _menuTab.ShowNotification(
            MenuView.Shop,
            items.Exists(item => item.claimFree > 0 || (item.claimByAds > 0 && hasVideo))
        );
    }

    void CheckInventoryNoti() =>
        _menuTab.ShowNotification(MenuView.Inventory, CheckIsLevelUpItem() || CheckIsMergeItem());

    bool CheckIsLevelUpItem() => Player.EquippedItems.Exists(CanPayForLevel);

    bool CheckIsMergeItem() => Player.InventoryData.Exists(item => item.CanMergeWith(Player.InventoryData));

    bool CanPayForLevel(InventoryItem item) =>
        _game.GameSettings.Equipment.CanLevelUp(item, _currencies.Quantity(Currency.GOLD), Player.InventoryData);
}
