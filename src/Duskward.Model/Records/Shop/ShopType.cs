/*
 * Names the shop sections by the JSON keys that PlayerShopData maps, so a renamed key must change
 * in both places.
 */
namespace Duskward.Model.Records;

/// <summary>The keys of the shop's sections.</summary>
public static class ShopType
{
    public const string ShopChapter = "iap_chapter";
    public const string ShopDaily = "daily_shop";
    public const string ShopS = "box_shop_s";
    public const string ShopBox = "box_shop";
    public const string ShopGem = "iap_gem";
    public const string ShopGold = "gold_shop";
}
