using Duskward.Game.App;
using Duskward.Game.Services;

namespace Duskward.Game.Storage;

// What an item id says about the item.
public static partial class Utilities
{
    /// <summary>The fixed rarity of a currency or box id (case matters), else the given rarity.</summary>
    public static ItemRarity GetItemAutoRarity(string id, ItemRarity rarity = ItemRarity.normal) =>
        ItemRules.AutoRarity(id) is not ItemRarity.normal and var fixedRarity ? fixedRarity : rarity;

    /// <summary>The class that an equipment id starts with: "clothing_s" is clothing.</summary>
    public static ItemClass GetItemClass(string id) =>
        ParseEnum<ItemClass>(id.LastIndexOf('_') is >= 0 and var end ? id[..end] : id);

    public static void TrackingClaimRewardAttribution(bool isAds) =>
        TrackingService.TrackAttribution(ClaimRewardEvent(isAds));

    /// <summary>The same, for an owner that is given its trackers.</summary>
    public static void TrackingClaimRewardAttribution(this Trackers trackers, bool isAds) =>
        trackers.TrackAttribution(ClaimRewardEvent(isAds));

    static string ClaimRewardEvent(bool isAds) => isAds ? "rewards_claimed_ads" : "rewards_claimed";

    /// <summary>The picture of a box id: "box_good_3" gives "chest_good".</summary>
    public static string ConvertIdChest(string oldId) =>
        oldId == "box_normal"
            ? Constant.ID_ITEM_RANDOM
            : string.Join('_', oldId.Split('_').Take(2)).Replace("box", "chest");
}
