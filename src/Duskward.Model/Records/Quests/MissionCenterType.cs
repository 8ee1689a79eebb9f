namespace Duskward.Model.Records;

/// <summary>The tabs of the mission centre, in display order.</summary>
public enum MissionCenterType
{
    mission_center_dailies,
    mission_center_weeklies,
    achievements,
}
