/*
 * Runs the physics step over colliders filed in one grid per layer. Invalidate queues a collider,
 * and MeasureStale later refreshes its bounds and files it again. FindPairs picks the cheapest
 * search for two layers and passes what it finds to Consider, which feeds the separation and the
 * contacts, while a crowd feeds the separation directly. The order in Step matters: pairs need
 * bounds measured after the movement, and the separation moves circles, so bounds are measured
 * once more before the contacts are reported.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>Moves bodies, keeps solids apart and reports contacts. Colliders at rest cost nothing.</summary>
public sealed partial class PhysicsWorld(World world) : IPhysicsStep
{
    public const int LayerCount = 32;
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>
    /// Bit b of entry a is set when layers a and b meet, and MeetOnly sets both directions to keep
    /// the table symmetric.
    /// </summary>
    readonly uint[] _meets = [.. Enumerable.Repeat(uint.MaxValue, LayerCount)];
    readonly ColliderGrid?[] _grids = new ColliderGrid?[LayerCount];
    readonly List<Body> _bodies = [];
    readonly List<Collider> _stale = [];
    /// <summary>
    /// Shared scratch list for grid searches. Its users empty it when done, since a leftover would
    /// count as found by the next search.
    /// </summary>
    readonly List<Collider> _found = [];
    readonly Separation _separation = new();
    readonly ContactTracker _contacts = new();
    uint _lastSpell;
    long _step;

    public int ColliderCount => _grids.Sum(grid => grid?.Members.Count ?? 0);

    /// <summary>
    /// Shares the world's separation, so that its pairs are resolved together with those from
    /// Consider.
    /// </summary>
    Crowd Crowd => field ??= new(_separation);

    /// <summary>From now on only these pairs of layers meet. Until this is called, all do.</summary>
    public void MeetOnly(params ReadOnlySpan<(int, int)> pairs)
    {
        // A layer meets itself only if it is paired with itself, as in (3, 3).
        Array.Clear(_meets);
        foreach (var (a, b) in pairs)
        {
            _meets[a] |= 1u << b;
            _meets[b] |= 1u << a;
        }
    }

    public bool Meets(int layer, int otherLayer) => (_meets[layer] >> otherLayer & 1) != 0;

    public void Step(float seconds)
    {
        _step++;
        MoveBodies(seconds);
        FindPairs();
        _separation.Resolve();
        MeasureStale();
        _contacts.Report(_step, world);
    }

    internal void Add(Collider collider)
    {
        // Spells rise from 1, so they give colliders an order that settles which side reports a
        // pair; 0 marks one outside the world.
        collider.Spell = ++_lastSpell;
        (_grids[collider.Layer] ??= new ColliderGrid()).Add(collider);
        if (collider is CircleCollider { IsTrigger: false, Body: { } body } hull)
            body.Hull = hull;
        // A collider removed while stale is still queued, so adding it again must not queue it
        // twice.
        if (!collider.IsStale)
            Invalidate(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Spell = 0;
        _grids[collider.Layer]!.Remove(collider);
    }

    internal void Invalidate(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    void MeasureStale()
    {
        foreach (var collider in CollectionsMarshal.AsSpan(_stale))
        {
            // Cleared before the Spell check, so that a removed collider can be queued again if it
            // returns.
            collider.IsStale = false;
            if (collider.Spell == 0)
                continue;
            collider.Bounds = collider.Measure(collider.Node.WorldMatrix).Grown(Contact.Skin);
            collider.MeasuredInStep = _step;
            _grids[collider.Layer]!.File(collider);
        }

        _stale.Clear();
    }

    void FindPairs()
    {
        for (var a = 0; a < LayerCount; a++)
        for (var b = a; b < LayerCount && _grids[a] is { } first; b++)
            if (_grids[b] is { } second && Meets(a, b))
                FindPairs(first, second);

        // Waits until the layer pairs are done, because their searches read which members moved.
        foreach (var grid in _grids)
            grid?.Settle();
    }

    /// <summary>A new pair needs a side that moved, so search from the movers, or from a whole layer if that is less.</summary>
    void FindPairs(ColliderGrid a, ColliderGrid b)
    {
        // With 3 members against 200, of which 10 moved in all, 3 searches replace 10. Only one
        // side searches then, so no pair turns up twice.
        var (few, many) = a.Members.Count <= b.Members.Count ? (a, b) : (b, a);
        if (a == b && a.Moved.Count > a.Members.Count / 2)
            SearchCrowd(a);
        else if (a == b)
            Search(a.Moved, a, bothSidesSearch: true);
        else if (few.Members.Count <= a.Moved.Count + b.Moved.Count)
            Search(few.Members, many, bothSidesSearch: false);
        else
        {
            Search(a.Moved, b, bothSidesSearch: true);
            Search(b.Moved, a, bothSidesSearch: true);
        }
    }

    /// <summary>The crowd pairs up its own members; the few others, such as bosses, search for themselves.</summary>
    void SearchCrowd(ColliderGrid grid)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(grid.Members))
        {
            if (Crowd.Admits(collider))
            {
                Crowd.Add((CircleCollider)collider);
                continue;
            }
            grid.Find(collider.Bounds, _found);
            // Two outsiders find each other, so the lower Spell reports the pair. A crowd member
            // does not search, so the outsider reports it whatever the Spells.
            foreach (var other in CollectionsMarshal.AsSpan(_found))
                if (other.Node != collider.Node && (other.Spell > collider.Spell || Crowd.Admits(other)))
                    Consider(collider, other);
            _found.Clear();
        }
        Crowd.FindPairs();
    }

    void Search(List<Collider> searchers, ColliderGrid grid, bool bothSidesSearch)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(searchers))
        {
            if (collider.Spell == 0)
                continue;
            grid.Find(collider.Bounds, _found);
            foreach (var other in CollectionsMarshal.AsSpan(_found))
            {
                // If Spells 4 and 9 both moved, 4 reports the pair and 9 skips it. A partner that
                // did not move never searches, so the mover reports it.
                var findsItToo = bothSidesSearch && other.Place.HasMoved && other.Spell <= collider.Spell;
                if (!findsItToo && other.Node != collider.Node)
                    Consider(collider, other);
            }

            _found.Clear();
        }
    }

    void Consider(Collider a, Collider b)
    {
        var isTrigger = a.IsTrigger || b.IsTrigger;
        if (!isTrigger)
            _separation.Consider(a, b);
        // Triggers are never pushed apart, but they can still make a contact if either side
        // listens.
        if (a.Listens(isTrigger) || b.Listens(isTrigger))
            _contacts.Consider(a, b);
    }
}
