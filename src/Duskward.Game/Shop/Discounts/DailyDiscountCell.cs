/*
 * Turns a discount pack into what the shared card shows, and passes the pack back when it is
 * bought.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The card of one discount pack.</summary>
public sealed partial class DailyDiscountCell : PackCell
{
    [Inject]
    readonly SceneManager _scenes = null!;

    public void SetData(DailyDiscountPackData data, Action<DailyDiscountPackData> cbBuyPack)
    {
        SetBenefitData(data.customData.benefit, ShowBenefit);
        ShowOffer(
            data.itemId,
            data.itemClass.ToLowerInvariant(),
            data.customData.valueIncrease,
            isVideo: data.claimByAds > 0,
            isGone: data.isClaim,
            () => cbBuyPack(data)
        );
    }

    /// <summary>
    /// An id such as x_chest reads the text x_chest_excellent_des, while x reads x_des.
    /// </summary>
    public void ClickItemShowNoticePopup(string itemId) =>
        _scenes.ShowNotice(itemId + (itemId.Contains("_chest") ? "_excellent_des" : "_des"), this);

    static void ShowBenefit(MiniItemCell cell, RewardItemData benefit)
    {
        // An id that merely contains the gem id is shown as the plain gem.
        var id = benefit.itemId.Contains(ItemIds.Gem) ? ItemIds.Gem : benefit.itemId;
        // Gems and chests count as excellent, all else as normal.
        var rarity = id == ItemIds.Gem || id.Contains("chest") ? ItemRarity.excellent : ItemRarity.normal;
        cell.SetData(id, rarity, benefit.quantity, hideQuantity: true);
    }
}
