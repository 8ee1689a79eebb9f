namespace Duskward.Server.Quests;

/// <summary>A mission. Its id is also the key of its text, and its first reward is the one its cell shows.</summary>
/// <param name="Group">A tab of the mission centre, or "event".</param>
/// <param name="Period">The span in which its progress counts and it can be claimed once.</param>
sealed record MissionRow(string Id, string Group, Period Period, string Type, int Require, Bundle Rewards);
