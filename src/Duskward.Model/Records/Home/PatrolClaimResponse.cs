namespace Duskward.Model.Records;

/// <summary>What a patrol claim granted.</summary>
public sealed class PatrolClaimResponse
{
    public List<RewardItemData> reward = [];
}
