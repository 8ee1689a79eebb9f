using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Lit while a discount pack still gives a claim for a video, and a video can be shown.</summary>
public sealed class DiscountDot(IDailyDiscountData discounts, AdsManager ads) : NoticeDot
{
    static readonly string[] Packs =
    [
        DailyDiscountShop.DailyPack,
        DailyDiscountShop.WeeklyPack,
        DailyDiscountShop.MonthlyPack,
    ];

    public override FeatureType Feature => FeatureType.DailyDiscount;

    public override async Task<Notice> Check(NoticeQuery query)
    {
        var isWaiting = false;
        foreach (var type in Packs.TakeWhile(_ => query.Screen.Exists && !isWaiting))
            isWaiting = (await discounts.GetData(type, discounts.IsNeedRefresh(type)))?.IsNeedNotify() == true;
        return isWaiting && ads.IsAdsAvailable(AdType.REWARD_VIDEO);
    }
}
