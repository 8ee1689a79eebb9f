namespace Duskward.Model.Records;

/// <summary>The hero's main stats.</summary>
public sealed class PlayerStatsData
{
    public int atk;
    public int hp;
}
