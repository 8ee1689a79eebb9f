namespace Duskward.Model.Battle;

/// <summary>How long a battle lasted, in seconds: by its own clock, and in real time.</summary>
/// <param name="Clock">The battle clock, which stands still in boss fights and while the hero is down.</param>
/// <param name="Real">Real time, in which monsters go on coming while the battle clock stands still.</param>
public readonly record struct BattleSpan(float Clock, float Real)
{
    /// <summary>A battle played to its end, however long that took.</summary>
    public static BattleSpan Whole { get; } = new(float.MaxValue, float.MaxValue);
}
