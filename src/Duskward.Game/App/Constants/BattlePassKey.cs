namespace Duskward.Game.App;

/// <summary>Store product ids of the battle pass.</summary>
public static class BattlePassKey
{
    public const string BattlePassPack = "iap_bp_20";

    /// <summary>The name of what the pack buys, as its purchase popup and the store say it.</summary>
    public const string PremiumTitle = "battle_pass_premium_title";
}
