namespace Duskward.Engine.Animation;

/// <summary>A named movement: for each part, its pose as the progress runs from 0 to 1. Figures share clips freely.</summary>
public sealed record Clip(string Name, float Duration)
{
    /// <summary>The movement of the whole figure, in the units of the animator's node.</summary>
    public Func<float, Pose>? Whole { get; init; }

    internal (string Part, Func<float, Pose> Movement)[] Parts { get; private init; } = [];

    /// <summary>This clip with one more part's movement.</summary>
    public Clip With(string part, Func<float, Pose> movement) => this with { Parts = [.. Parts, (part, movement)] };
}
