namespace Duskward.Model.Records;

/// <summary>The patrol's yield in an hour.</summary>
public sealed class PatrolReward
{
    public int GL;
    public int exp;
}
