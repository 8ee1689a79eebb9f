namespace Duskward.Game.Shop;

/// <summary>The tabs of the discount screen, from left to right.</summary>
public enum DailyDiscountType
{
    DailyDiscount,
    WeeklyDiscount,
    MonthlyDiscount,
}
