/*
 * Keeps the list of bodies and does the moving part of a step. MoveBodies shifts ordinary bodies
 * at once but holds solid bouncing circles back, so that Sweep meets the others where they have
 * arrived. Rebound then pushes the circle out of an obstacle and turns its velocity.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

public sealed partial class PhysicsWorld
{
    const int MostSweepSteps = 64;

    readonly List<Body> _bouncers = [];

    internal void Add(Body body)
    {
        body.Index = _bodies.Count;
        _bodies.Add(body);
    }

    internal void Remove(Body body)
    {
        // The last body takes the freed slot, so nothing shifts, but its Index must follow and the
        // list's order changes.
        var last = _bodies[^1];
        _bodies[last.Index = body.Index] = last;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    void MoveBodies(float seconds)
    {
        foreach (var body in CollectionsMarshal.AsSpan(_bodies))
        {
            var travel = body.Advance(seconds);
            if (travel == Vector2.Zero)
                continue;
            if (body is { Bounces: true, IsKinematic: false, Hull: { Spell: not 0, IsTrigger: false } })
                _bouncers.Add(body);
            else
                body.Node.Position += travel;
        }

        MeasureStale();
        foreach (var body in _bouncers)
            Sweep(body, body.Hull!, body.Velocity * seconds);
        _bouncers.Clear();
        MeasureStale();
    }

    /// <summary>Advances in steps no longer than the radius, and stops against the first solid it rebounds from.</summary>
    void Sweep(Body body, CircleCollider hull, Vector2 travel)
    {
        var path = hull.Bounds.Grown(travel.Length());
        for (var layer = 0; layer < LayerCount; layer++)
            if (Meets(hull.Layer, layer))
                _grids[layer]?.Find(path, _found);

        // Radius 0.5 and travel 1.6 give 4 steps of 0.4. Past 64 radii of travel, the steps
        // outgrow the radius.
        var steps = Math.Clamp((int)MathF.Ceiling(travel.Length() / hull.WorldRadius), 1, MostSweepSteps);
        var centre = hull.Centre;
        var bounced = false;
        // A bounce drops the rest of the travel, though obstacles left in the same step still
        // push.
        for (var i = 0; i < steps && !bounced; i++)
        {
            centre += travel / steps;
            foreach (var obstacle in _found)
                if (!obstacle.IsTrigger && obstacle.Node != hull.Node)
                    bounced |= Rebound(body, ref centre, hull.WorldRadius, obstacle);
        }

        _found.Clear();
        body.Node.Position += centre - hull.Centre;
    }

    static bool Rebound(Body body, ref Vector2 centre, float radius, Collider obstacle)
    {
        var depth = radius - obstacle.DistanceTo(centre, out var normal);
        if (depth <= 0)
            return false;
        centre += normal * depth;
        // A circle already leaving is pushed out but not turned, as reflecting would send it back
        // in. With normal (0, 1), velocity (3, -4) becomes (3, 4).
        if (Vector2.Dot(body.Velocity, normal) >= 0)
            return false;
        body.Velocity = Vector2.Reflect(body.Velocity, normal);
        return true;
    }
}
