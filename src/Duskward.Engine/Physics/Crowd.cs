using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>
/// Pairs up the small solid circles of a layer in which most things move. A packed crowd has many times more pairs
/// than members, so the members are copied into one array, sorted into rows, and never looked at again.
/// </summary>
sealed class Crowd(Separation separation)
{
    /// <summary>Circles are paired a little early, because the separation may push them into each other.</summary>
    const float Margin = 4 * Contact.Skin;

    /// <summary>Keeps the places of one row apart from those of the next in the sort keys.</summary>
    const double RowLength = 1 << 24;

    readonly List<CircleCollider> _circles = [];
    readonly List<double> _keys = [];
    readonly List<int> _order = [];
    readonly List<Member> _members = [];
    readonly List<int> _close = [];
    float _widest;

    /// <summary>Whether a collider needs nothing from its like but to be kept apart from them.</summary>
    public static bool Admits(Collider collider) =>
        collider
            is CircleCollider { IsTrigger: false, Body.IsKinematic: false, WorldRadius: <= ColliderGrid.LargestReach }
        && collider.Body.Hull == collider
        && !collider.Listens(toTriggers: false);

    public void Add(CircleCollider circle)
    {
        _circles.Add(circle);
        _widest = MathF.Max(_widest, 2 * circle.WorldRadius + Margin);
    }

    /// <summary>Hands every close pair to the separation, and empties the crowd.</summary>
    public void FindPairs()
    {
        SortIntoRows();
        var keys = CollectionsMarshal.AsSpan(_keys);
        var members = CollectionsMarshal.AsSpan(_members);
        CollectionsMarshal.SetCount(_close, members.Length);
        int beside = 0,
            aboveFrom = 0,
            aboveTo = 0;
        for (var i = 0; i < members.Length; i++)
        {
            Advance(ref beside, keys, keys[i] + _widest);
            Advance(ref aboveFrom, keys, keys[i] + RowLength - _widest);
            Advance(ref aboveTo, keys, keys[i] + RowLength + _widest);
            Pair(members[i], members[(i + 1)..beside]);
            Pair(members[i], members[aboveFrom..aboveTo]);
        }
        _circles.Clear();
        _keys.Clear();
        _order.Clear();
        _members.Clear();
        _widest = 0;
    }

    static void Advance(ref int index, ReadOnlySpan<double> keys, double past)
    {
        while (index < keys.Length && keys[index] <= past)
            index++;
    }

    void SortIntoRows()
    {
        foreach (var circle in _circles)
        {
            _order.Add(_keys.Count);
            _keys.Add(MathF.Floor(circle.Centre.Y / _widest) * RowLength + circle.Centre.X);
        }
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
        foreach (var index in _order)
        {
            var circle = _circles[index];
            _members.Add(
                new Member(circle.Centre.X, circle.Centre.Y, circle.WorldRadius + Margin / 2, separation.Enlist(circle))
            );
        }
    }

    // Which candidates are close cannot be predicted, so they are sifted without a branch.
    void Pair(in Member member, ReadOnlySpan<Member> candidates)
    {
        var close = CollectionsMarshal.AsSpan(_close);
        var count = 0;
        foreach (ref readonly var other in candidates)
        {
            var (x, y, reach) = (other.X - member.X, other.Y - member.Y, other.Reach + member.Reach);
            close[count] = other.Disc;
            count += x * x + y * y < reach * reach ? 1 : 0;
        }
        foreach (var disc in close[..count])
            separation.KeepApart(member.Disc, disc);
    }

    readonly record struct Member(float X, float Y, float Reach, int Disc);
}
