/*
 * Gives colliders a common box, whatever their shape, that the grid files by centre and reach and
 * compares with the area of a search.
 */
namespace Duskward.Engine.Physics;

/// <summary>An axis-aligned extent in the world.</summary>
readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Around(Vector2 centre, Vector2 halfSize) => new(centre - halfSize, centre + halfSize);

    public Vector2 Centre => (Min + Max) * .5f;

    /// <summary>Half the longer side.</summary>
    public float Reach => MathF.Max(Max.X - Min.X, Max.Y - Min.Y) * .5f;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Boxes that share only an edge count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        (Min.X <= other.Max.X) & (Max.X >= other.Min.X) & (Min.Y <= other.Max.Y) & (Max.Y >= other.Min.Y);
}
