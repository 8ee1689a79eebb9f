namespace Duskward.Model.Records;

/// <summary>The tabs of the mission centre.</summary>
public sealed class FullMissionCenterData
{
    public List<MissionCenterData> mission_center = [];
}
