namespace Duskward.Model.Records;

/// <summary>The monsters' stats in a trial report; it has no members.</summary>
public sealed class StatsEnemy;
