namespace Duskward.Model.Records;

/// <summary>What a pass claim granted.</summary>
public sealed class BattlePassClaimResponse
{
    public List<BattlePassReward> reward = [];
}
