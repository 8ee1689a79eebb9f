namespace Duskward.Model.Records;

/// <summary>What an advancement claim granted.</summary>
public sealed class AdvancementClaimResponse
{
    public List<RewardItemData> reward = [];
}
