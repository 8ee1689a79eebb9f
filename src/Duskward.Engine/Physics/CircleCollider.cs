/*
 * Works out the circle's world centre and radius in Measure; the distance and overlap tests read
 * only these, so they answer for the last Measure and not for later moves of the node.
 */
namespace Duskward.Engine.Physics;

/// <summary>A circle, scaled by the larger of its node's scales. The only shape that is pushed about.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    internal const int NoDisc = -1;

    /// <summary>Its place in the separation under way.</summary>
    internal int Disc = NoDisc;
    internal Vector2 Centre;
    internal float WorldRadius;

    internal override Bounds Measure(in Matrix3x2 toWorld)
    {
        var scaleX = new Vector2(toWorld.M11, toWorld.M12).LengthSquared();
        var scaleY = new Vector2(toWorld.M21, toWorld.M22).LengthSquared();
        Centre = Vector2.Transform(Offset, toWorld);
        // Comparing squares leaves one root to take: scales of 2 and 3 turn a radius of .5 into
        // 1.5.
        WorldRadius = Radius * MathF.Sqrt(MathF.Max(scaleX, scaleY));
        return Bounds.Around(Centre, new Vector2(WorldRadius));
    }

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var distance = Vector2.Distance(point, Centre);
        // At the exact centre no direction is shortest, so up stands in and avoids a division by
        // zero.
        normal = distance > 0 ? (point - Centre) / distance : Vector2.UnitY;
        return distance - WorldRadius;
    }

    internal override bool Overlaps(in OrientedBox box) => box.DistanceTo(Centre, out _) <= WorldRadius;

    private protected override bool Overlaps(Collider other) => Touches(other, 0);
}
