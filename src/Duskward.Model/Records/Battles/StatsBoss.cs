namespace Duskward.Model.Records;

/// <summary>A boss's stats in a trial report; it has no members.</summary>
public sealed class StatsBoss;
