namespace Duskward.Model.Tables;

/// <summary>The stars that a pass level takes on top of the one before.</summary>
public sealed class BattlePassLevelData
{
    public int level;
    public int exp;
}
