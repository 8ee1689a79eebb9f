namespace Morvane.Ads;

/// <summary>What a rewarded video is watched for. An event pack uses its own item id.</summary>
public static class CustomPlacement
{
    public const string BUY_ENERGY = "buy_energy";
    public const string REVIVE = "revive";
    public const string PATROL_QUICK_CLAIM = "patrol_quick_claim";
    public const string DAILY_DISCOUNT_FREE = "daily_discount_free";
    public const string WEEKLY_DISCOUNT_FREE = "weekly_discount_free";
    public const string MONTHLY_DISCOUNT_FREE = "monthly_discount_free";
    public const string GEM_FREE = "gem_free";
    public const string GOLD_FREE = "gold_free";
    public const string SMALL_BOX_FREE = "small_box_free";
    public const string BIG_BOX_FREE = "big_box_free";
}
