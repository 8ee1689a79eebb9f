namespace Duskward.Model.Records;

/// <summary>A day of the login row, or a chest for that many check-ins.</summary>
public sealed class DailyCheckin
{
    public int day;
    public List<RewardItemData> reward = [];
    public bool can_claim;
    public bool is_claim;
}
