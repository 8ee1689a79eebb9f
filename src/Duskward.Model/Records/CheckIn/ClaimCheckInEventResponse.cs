namespace Duskward.Model.Records;

/// <summary>What a check-in granted.</summary>
public sealed class ClaimCheckInEventResponse
{
    public List<RewardItemData> reward = [];
}
