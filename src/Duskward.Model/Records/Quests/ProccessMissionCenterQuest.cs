namespace Duskward.Model.Records;

/// <summary>A milestone chest of a mission tab.</summary>
public sealed class ProccessMissionCenterQuest
{
    public string quest_id = "";
    public int require_star;
    public List<RewardItemData> rewards = [];
    public bool can_claim;
    public bool is_claim;
}
