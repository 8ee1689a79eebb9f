using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>Pushes overlapping solid circles apart and out of walls, by position alone.</summary>
sealed class Separation
{
    const int Rounds = 3;
    const int Lanes = 8;
    const float GoldenAngle = 137.50776f;

    /// <summary>Centres closer than this have no direction between them.</summary>
    const float OneSpot = 1e-5f;

    readonly List<Disc> _discs = [];
    readonly List<(int A, int B)> _neighbours = [];
    readonly List<(int Disc, Collider Obstacle)> _blocked = [];

    public void Consider(Collider a, Collider b)
    {
        var (first, second) = (AsMovable(a), AsMovable(b));
        if (first is not null && second is not null)
            KeepApart(Enlist(first), Enlist(second));
        else if ((first ?? second) is { } circle)
            _blocked.Add((Enlist(circle), circle == a ? b : a));
    }

    public void KeepApart(int disc, int otherDisc) => _neighbours.Add((disc, otherDisc));

    public void Resolve()
    {
        var discs = CollectionsMarshal.AsSpan(_discs);
        for (var round = 0; round < Rounds; round++)
        {
            PushNeighboursApart(discs);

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

    // Pairs next to each other in the list share a disc. Taking turns between distant stretches of it lets the
    // processor work on several pairs at once.
    void PushNeighboursApart(Span<Disc> discs)
    {
        var pairs = CollectionsMarshal.AsSpan(_neighbours);
        var stretch = pairs.Length / Lanes + 1;
        for (var start = 0; start < stretch; start++)
        for (var i = start; i < pairs.Length; i += stretch)
            PushApart(ref discs[pairs[i].A], ref discs[pairs[i].B], i);
    }

    // Half of all pairs overlap, so pushing the others by nothing is faster than a branch that cannot be predicted.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void PushApart(ref Disc a, ref Disc b, int tieBreak)
    {
        var give = a.Give + b.Give;
        if (give == 0)
            return;
        var offset = b.Centre - a.Centre;
        var squared = offset.X * offset.X + offset.Y * offset.Y;
        if (squared < OneSpot * OneSpot)
            (offset, squared) = (Mathf.Direction(tieBreak * GoldenAngle) * OneSpot, OneSpot * OneSpot);
        var distance = MathF.Sqrt(squared);
        var push = offset * (float.MaxNative(a.Radius + b.Radius - distance, 0) / (distance * give));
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

    /// <summary>Gives a movable circle its place in the separation under way.</summary>
    public int Enlist(CircleCollider circle)
    {
        if (circle.Disc != CircleCollider.NoDisc)
            return circle.Disc;
        var give = circle.Body!.IsPinned ? 0 : 1 / circle.Body.Mass;
        _discs.Add(new Disc(circle, circle.Centre, circle.WorldRadius, give));
        return circle.Disc = _discs.Count - 1;
    }

    record struct Disc(CircleCollider Circle, Vector2 Centre, float Radius, float Give);
}
