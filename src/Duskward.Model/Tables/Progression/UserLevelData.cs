namespace Duskward.Model.Tables;

/// <summary>A player level and what reaching it gives.</summary>
public sealed class UserLevelData
{
    public int level;

    /// <summary>The total experience at which the next level is reached.</summary>
    public int exp;
    public int gem;
    public int stamina;
}
