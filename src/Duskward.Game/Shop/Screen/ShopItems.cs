namespace Duskward.Game.Shop;

/// <summary>What a shop entry's id and claims say about it.</summary>
public static class ShopItems
{
    public const string SmallBox = "box_small";
    public const string BigBox = "box_big";
    public const string SBox = "box_s";

    public const float BoxRestSeconds = 1;

    public static bool IsGoldPack(this ShopItemData item) => item.itemId.Contains("buy_gold");

    public static bool IsGemPack(this ShopItemData item) => item.itemId.Contains("iap_gem");

    public static bool IsEquipment(this ShopItemData item) =>
        item.itemClass != "" && !item.itemClass.Contains("design") && !item.itemClass.Contains("shop");

    /// <summary>Whether the next one is free or costs a video, whatever price is listed.</summary>
    public static bool HasClaims(this ShopItemData item) => item.claimFree > 0 || item.claimByAds > 0;

    public static ItemRarity FrameRarity(this ShopItemData item) =>
        item.itemId is ItemIds.Gem or ItemIds.Gold ? ItemRules.AutoRarity(item.itemId) : item.Rarity();

    /// <summary>The text of an offer's own key, or else the name that the item has everywhere.</summary>
    public static string Title(this ShopItemData item, ILocalizer localizer, string key) =>
        localizer.GetLocalize(localizer.HasKey(key) ? key : "mini_title_" + item.itemId.ToLowerInvariant());

    public static ShopItemData? Entry(this BoxShopData section, string itemId) =>
        section.items.Find(item => item.itemId == itemId);
}
