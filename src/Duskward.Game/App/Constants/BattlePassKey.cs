namespace Duskward.Game.App;

/// <summary>Store product ids of the battle pass.</summary>
public static class BattlePassKey
{
    public const string BattlePassPack = "iap_bp_20";
}
