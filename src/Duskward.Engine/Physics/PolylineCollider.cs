/*
 * Measures and tests a chain of segments with a common radius. Measure turns the local points into
 * world points, and the distance and overlap tests read only those, so new points or a moved node
 * count only after the next measuring. The radius is added in world space and does not scale with
 * the node.
 */
namespace Duskward.Engine.Physics;

/// <summary>A chain of thick segments: a trail, or a fence when it ends where it began.</summary>
public sealed class PolylineCollider(float radius) : Collider
{
    readonly List<Vector2> _points = [];
    readonly List<Vector2> _worldPoints = [];

    /// <summary>Replaces the points, given in the node's space. Fewer than two touch nothing.</summary>
    public PolylineCollider SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        Invalidate();
        return this;
    }

    internal override Bounds Measure(in Matrix3x2 toWorld)
    {
        // Without points, the bounds still need a place, so they close around the offset alone.
        var min = Vector2.Transform(Offset + (_points.Count > 0 ? _points[0] : default), toWorld);
        var max = min;
        _worldPoints.Clear();
        foreach (var local in _points)
        {
            var point = Vector2.Transform(Offset + local, toWorld);
            _worldPoints.Add(point);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Bounds(min, max).Grown(radius);
    }

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var nearest = float.PositiveInfinity;
        var away = Vector2.Zero;
        for (var i = 1; i < _worldPoints.Count; i++)
        {
            var fromStart = point - _worldPoints[i - 1];
            var segment = _worldPoints[i] - _worldPoints[i - 1];
            // For a segment from (0, 0) to (4, 0), point (6, 0) has share 1.5, clamped to the end,
            // so its offset is (2, 0). A segment of no length would give NaN, so its start is
            // used.
            var share = segment == Vector2.Zero ? 0 : Vector2.Dot(fromStart, segment) / segment.LengthSquared();
            var offset = fromStart - segment * Math.Clamp(share, 0, 1);
            if (offset.LengthSquared() < nearest)
                (nearest, away) = (offset.LengthSquared(), offset);
        }

        // Without segments this stays infinite, so no circle reaches the chain. A point right on
        // the line has no direction away from it and gets UnitY.
        var distance = MathF.Sqrt(nearest);
        normal = distance > 0 ? away / distance : Vector2.UnitY;
        return distance - radius;
    }

    internal override bool Overlaps(in OrientedBox box)
    {
        for (var i = 1; i < _worldPoints.Count; i++)
            if (Segment(i).Overlaps(box))
                return true;
        return false;
    }

    private protected override bool Overlaps(Collider other)
    {
        // The other collider tests a box, not this chain, so two polylines do not call each other
        // endlessly.
        for (var i = 1; i < _worldPoints.Count; i++)
            if (other.Overlaps(Segment(i)))
                return true;
        return false;
    }

    OrientedBox Segment(int end) => OrientedBox.Along(_worldPoints[end - 1], _worldPoints[end], radius);
}
