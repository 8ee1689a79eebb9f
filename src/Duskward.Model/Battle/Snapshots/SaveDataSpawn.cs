namespace Duskward.Model.Battle;

/// <summary>The spawner's share of an interrupted battle.</summary>
public sealed record SaveDataSpawn(MapData Data, TrialDataGroup? TrialData)
{
    /// <summary>
    /// The once-only entries that are over, numbered in the order the schedule starts them: a group that has come out,
    /// a boss fight that was won. A resumed battle does not bring them again.
    /// </summary>
    public List<int> Resolved { get; init; } = [];
}
