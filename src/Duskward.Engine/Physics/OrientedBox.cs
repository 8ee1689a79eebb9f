/*
 * Describes a turned rectangle by its centre, its own two axes and its half size, for overlap and
 * distance tests. Overlaps compares shadows through MeetsAlong and ExtentAlong, while DistanceTo
 * works in the box's own axes. Right must have length 1, or the results are scaled wrongly.
 */
namespace Duskward.Engine.Physics;

/// <summary>A turned rectangle; <paramref name="Right"/> is the unit direction of its width.</summary>
readonly record struct OrientedBox(Vector2 Centre, Vector2 Right, Vector2 HalfSize)
{
    public Vector2 Up => new(-Right.Y, Right.X);

    public Bounds Bounds => Bounds.Around(Centre, Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y);

    /// <summary>The box around a thick line.</summary>
    public static OrientedBox Along(Vector2 from, Vector2 to, float radius)
    {
        var length = Vector2.Distance(from, to);
        // Equal ends leave no direction, and dividing by 0 would give NaN, so the box becomes an
        // upright square.
        var right = length > 0 ? (to - from) / length : Vector2.UnitX;
        return new((from + to) * .5f, right, new Vector2(length * .5f + radius, radius));
    }

    /// <summary>Half the length of the box's shadow on a unit axis.</summary>
    public float ExtentAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Up, axis)) * HalfSize.Y;

    /// <summary>
    /// Rectangles are apart only if a side direction of either one separates their shadows, so four
    /// axes suffice. Touching counts as overlap.
    /// </summary>
    public bool Overlaps(in OrientedBox other) =>
        MeetsAlong(Right, other)
        && MeetsAlong(Up, other)
        && MeetsAlong(other.Right, other)
        && MeetsAlong(other.Up, other);

    public float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var local = new Vector2(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Up));
        var outX = local.X < 0 ? -Right : Right;
        var outY = local.Y < 0 ? -Up : Up;
        var gap = Vector2.Abs(local) - HalfSize;
        // With HalfSize (2, 1), local (5, 5) gives the gap (3, 4) and distance 5; local (1.5, 0)
        // gives (-0.5, -1), so -0.5 through the nearer side.
        if (gap is { X: > 0, Y: > 0 })
        {
            var toCorner = gap.Length();
            normal = (outX * gap.X + outY * gap.Y) / toCorner;
            return toCorner;
        }

        normal = gap.X > gap.Y ? outX : outY;
        return MathF.Max(gap.X, gap.Y);
    }

    bool MeetsAlong(Vector2 axis, in OrientedBox other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) <= ExtentAlong(axis) + other.ExtentAlong(axis);
}
