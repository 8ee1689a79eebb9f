namespace Duskward.Game.Player;

/// <summary>A finished battle that the backend has not accepted yet.</summary>
public sealed class PendingResult
{
    public BattleResult Result { get; init; } = new();

    /// <summary>The chapter that this win clears for the first time, or 0.</summary>
    public int ClearsChapter { get; init; }

    public int Refusals { get; set; }
}
