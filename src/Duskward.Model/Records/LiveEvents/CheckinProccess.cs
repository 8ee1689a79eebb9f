namespace Duskward.Model.Records;

/// <summary>One login day of a live event.</summary>
public sealed class CheckinProccess
{
    public string id = "";
    public int day;
    public List<RewardItemData> rewards = [];
    public bool can_claim;
    public bool is_claim;
}
