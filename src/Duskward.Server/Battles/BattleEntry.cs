namespace Duskward.Server.Battles;

/// <summary>A battle that was started. It stays open across restarts until its result is credited.</summary>
/// <param name="Trial">The trial's difficulty; none in a chapter battle.</param>
public sealed record BattleEntry(string Id, int Chapter, TrialMode Trial)
{
    public bool IsCredited { get; set; }
}
