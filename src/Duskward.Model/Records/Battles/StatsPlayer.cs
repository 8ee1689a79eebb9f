namespace Duskward.Model.Records;

/// <summary>The hero's stats in a trial report; it has no members.</summary>
public sealed class StatsPlayer;
