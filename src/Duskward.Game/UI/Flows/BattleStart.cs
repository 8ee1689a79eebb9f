using Duskward.Game.Battle;

namespace Duskward.Game.UI;

/// <summary>What one way into a battle brings to <see cref="BattleLauncher.Launch"/>: all that differs between them.</summary>
/// <param name="Map">The map and schedule of the battle.</param>
/// <param name="Trial">Its handicaps; null for a chapter battle.</param>
public sealed record BattleStart(MapData Map, TrialDataGroup? Trial)
{
    /// <summary>
    /// Asks the backend to open the battle, which gives it its id. Null for a battle that it does not open now: a
    /// resumed one keeps the id of the battle that it goes on with, and a developer's has none.
    /// </summary>
    public Func<Task<bool>>? Open { get; init; }

    /// <summary>
    /// The screen under whose request guard <see cref="Open"/> runs; a battle that the backend refuses does not start.
    /// Without one the start is not guarded and goes ahead whatever the backend answers, as a new player's first
    /// battle does.
    /// </summary>
    public Node? Owner { get; init; }

    /// <summary>What the guard says while <see cref="Open"/> runs and when it fails.</summary>
    public RequestTexts Texts { get; init; } = BattleLauncher.StartTexts;

    /// <summary>Spent once the backend has opened the battle.</summary>
    public int Stamina { get; init; }

    /// <summary>The snapshots of the interrupted battle that this one goes on with.</summary>
    public ResumedBattle? Resumes { get; init; }

    /// <summary>What the start notes once the battle is sure to be played, such as the chapter or trial played.</summary>
    public Action? Opened { get; init; }
}
