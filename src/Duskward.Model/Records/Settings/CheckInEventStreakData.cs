namespace Duskward.Model.Records;

/// <summary>One day of the newbie check-in.</summary>
public sealed class CheckInEventStreakData
{
    public int day;
    public List<RewardItemData> reward = [];
}
