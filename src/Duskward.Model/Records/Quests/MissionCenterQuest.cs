namespace Duskward.Model.Records;

/// <summary>A mission; its id is also the key of its description.</summary>
public sealed class MissionCenterQuest
{
    public string quest_id = "";
    public string type = "";
    public int require;
    public int proccess;
    public List<RewardItemData> rewards = [];
    public bool can_claim;
    public bool is_claim;
}
