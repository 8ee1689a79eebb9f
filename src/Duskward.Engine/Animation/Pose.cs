namespace Duskward.Engine.Animation;

/// <summary>How a part is shown at one moment, in the units of its node. A new pose changes nothing.</summary>
public readonly record struct Pose()
{
    public Vector2 Offset { get; init; }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The point that turning and scaling leave in place.</summary>
    public Vector2 Pivot { get; init; }

    public Color Tint { get; init; } = Color.White;

    internal Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale, Pivot)
        * Matrix3x2.CreateRotation(Rotation * Mathf.DegToRad, Pivot)
        * Matrix3x2.CreateTranslation(Offset);

    /// <summary>A scale that is wider and lower by an amount, or taller and thinner when it is negative.</summary>
    public static Vector2 Squash(float amount) => new(1 + amount, 1 - amount);

    /// <summary>One full swing, 0 to 1 to -1 to 0, as the progress runs from 0 to 1.</summary>
    public static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);

    /// <summary>There and back, 0 to 1 to 0, as the progress runs from 0 to 1.</summary>
    public static float Arc(float progress) => MathF.Sin(progress * MathF.PI);
}
