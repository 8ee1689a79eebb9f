namespace Duskward.Game.App;

/// <summary>The pack types of the discount shop.</summary>
public static class DailyDiscountShop
{
    public const string DailyPack = "daily_pack";
    public const string WeeklyPack = "weekly_pack";
    public const string MonthlyPack = "monthly_pack";
}
