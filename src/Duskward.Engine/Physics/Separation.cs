using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>Pushes overlapping solid circles apart and out of walls, by position alone.</summary>
sealed class Separation
{
    const int Rounds = 3;
    const float GoldenAngle = 2.3999632f;

    readonly List<Disc> _discs = [];
    readonly List<(int A, int B)> _neighbours = [];
    readonly List<(int Disc, Collider Obstacle)> _blocked = [];

    public void Consider(Collider a, Collider b)
    {
        var (first, second) = (AsMovable(a), AsMovable(b));
        if (first is not null && second is not null)
            _neighbours.Add((Enlist(first), Enlist(second)));
        else if ((first ?? second) is { } circle)
            _blocked.Add((Enlist(circle), circle == a ? b : a));
    }

    public void Resolve()
    {
        var discs = CollectionsMarshal.AsSpan(_discs);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (a, b) in CollectionsMarshal.AsSpan(_neighbours))
                PushApart(ref discs[a], ref discs[b], a + b);

            // A shove is short and walls have the last word, so that no crowd presses anyone through them.
            foreach (ref var disc in discs)
                disc.Centre = disc.Circle.Centre.MovedTowards(disc.Centre, disc.Radius / 2);
            foreach (var (disc, obstacle) in CollectionsMarshal.AsSpan(_blocked))
                PushOut(ref discs[disc], obstacle);
        }

        foreach (ref var disc in discs)
        {
            disc.Circle.Disc = CircleCollider.NoDisc;
            if (disc.Centre != disc.Circle.Centre)
                disc.Circle.Node.Position += disc.Centre - disc.Circle.Centre;
        }

        _discs.Clear();
        _neighbours.Clear();
        _blocked.Clear();
    }

    static CircleCollider? AsMovable(Collider collider) =>
        collider is CircleCollider { Body.IsKinematic: false } circle ? circle : null;

    static void PushApart(ref Disc a, ref Disc b, int tieBreak)
    {
        var offset = b.Centre - a.Centre;
        var reach = a.Radius + b.Radius;
        var give = a.Give + b.Give;
        var squared = offset.LengthSquared();
        if (squared >= reach * reach || give == 0)
            return;

        var distance = MathF.Sqrt(squared);
        var direction =
            distance > 1e-5f
                ? offset / distance
                : new Vector2(MathF.Cos(tieBreak * GoldenAngle), MathF.Sin(tieBreak * GoldenAngle));
        var push = direction * ((reach - distance) / give);
        a.Centre -= push * a.Give;
        b.Centre += push * b.Give;
    }

    static void PushOut(ref Disc disc, Collider obstacle)
    {
        var isAnotherBody = obstacle is CircleCollider { Body: not null };
        if (disc.Give == 0 && isAnotherBody)
            return;
        var depth = disc.Radius - obstacle.DistanceTo(disc.Centre, out var normal);
        if (depth > 0)
            disc.Centre += normal * depth;
    }

    int Enlist(CircleCollider circle)
    {
        if (circle.Disc != CircleCollider.NoDisc)
            return circle.Disc;
        var give = circle.Body!.IsPinned ? 0 : 1 / circle.Body.Mass;
        _discs.Add(new Disc(circle, circle.Centre, circle.WorldRadius, give));
        return circle.Disc = _discs.Count - 1;
    }

    record struct Disc(CircleCollider Circle, Vector2 Centre, float Radius, float Give);
}
