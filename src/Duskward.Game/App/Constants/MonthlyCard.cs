/*
 * Gathers the strings and enums that describe two card kinds, super and normal, and holds no
 * state. Some of its names also exist in Constant with other values: CLAIMED is "claimed_gem" here
 * and "claimed" there, so the class qualifier matters.
 */
namespace Duskward.Game.App;

/// <summary>Ids, benefit names, text keys and the storage key of the monthly cards.</summary>
public static class MonthlyCard
{
    public const string SuperCardId = "iap_monthly_card_premium";
    /// <summary>
    /// Plain English wording, as is NormalCardName; the matching text keys are SUPERCARD_TITLE and
    /// NORMALCARD_TITLE.
    /// </summary>
    public const string SuperCardName = "Super Monthly Card";
    public const string NormalCardId = "iap_monthly_card_regular";
    public const string NormalCardName = "Monthly Card";

    public const string PATROL_RATE_GOLD = "patrol_rate_gold";
    public const string PATROL_RATE_EXP = "patrol_rate_exp";
    public const string QUICK_PATROL = "quick_patrol";
    public const string MAX_ENERGY = "max_energy";
    public const string REMOVE_ADS = "ad_free";
    public const string PATROL_RATE = "patrol_rate";

    public const string NORMALCARD_TITLE = "monthly_card";
    public const string SUPERCARD_TITLE = "super_monthly_card";
    public const string UNPURCHASED = "unpurchased_status";
    public const string PURCHASED = "purchased_status";
    public const string PURCHASED_REWARD = "purchased_reward";
    public const string BUY_BUTTON = "buy_now";
    public const string CLAIM_NOW = "claim_gem";
    public const string CLAIMED = "claimed_gem";
    public const string DAILY_REWARD = "daily_reward";
    public const string STACK_INCREASE = "super_monthly_card_incremental";
    public const string CLAIM_TIMES = "claim_gem_incremental";
    public const string CLAIM_FAIL = "claim_failed";
    public const string BUY_FAIL = "buy_failed";

    /// <summary>
    /// Data stored under this key is found only while the string stays the same.
    /// </summary>
    public const string DATA_KEY = "MonthlyCard";

    /// <summary>
    /// SuperCard is 0 and therefore the default of an unset field. Inside this class the name Type
    /// means this enum, not System.Type.
    /// </summary>
    public enum Type
    {
        SuperCard,
        NormalCard,
    }

    public enum RewardType
    {
        purchasedReward,
        dailyReward,
    }

    /// <summary>
    /// Numbered implicitly from Background = 0 to UnlockIcon = 10, so inserting a member midway
    /// shifts the number of each one after it.
    /// </summary>
    public enum SpriteCategoryType
    {
        Background,
        ShinyEffect,
        SparkleEffect,
        Icon,
        RewardInfo,
        RewardFrameInfo,
        RewardDecoration,
        RewardContentFrame,
        BenefitBulleted,
        LockIcon,
        UnlockIcon,
    }
}
