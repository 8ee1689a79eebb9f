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
        _menuTab.ShowNotification(
            MenuView.Shop,
            items.Exists(item => item.claimFree > 0 || (item.claimByAds > 0 && hasVideo))
        );
    }

    void CheckInventoryNoti() =>
        _menuTab.ShowNotification(
            MenuView.Inventory,
            Player.EquippedItems.Exists(CanPayForLevel) || Player.InventoryData.Exists(CanMerge)
        );

    bool CanPayForLevel(InventoryItem item) =>
        _game.GameSettings.Equipment.LevelUpCost(item.data.level) is { } cost
        && _currencies.HasEnough(Currency.GOLD, cost.gold)
        && Player.InventoryData.Find(owned => owned.itemId == item.itemClass.DesignId())?.quantity >= cost.fragDesign;

    bool CanMerge(InventoryItem item) =>
        item is { itemClass: not (ItemClass.design or ItemClass.material), data.fusionInfo: { } need }
        && Player.InventoryData.Count(other =>
            other.internalId != item.internalId
            && other.itemClass == item.itemClass
            && other.data.rarity == need.rarityRequire
            && (!need.isSameItem || other.itemId == item.itemId)
        ) >= need.quantityRequire;
}
