namespace Duskward.Server.Quests;

/// <summary>A chest for the stars collected in a tab of the mission centre or in the seven-day quests.</summary>
sealed record MilestoneRow(string Id, string Group, int Stars, Bundle Rewards);
