/*
 * Narrows a search to the colliders near an area. Add makes a collider a member, File links it
 * into the cell of its centre, and Find walks the cells around the area or, when that is no
 * cheaper, the whole member list. Cells are linked lists threaded through each collider's Place,
 * which also holds its index in Members, so a collider can belong to one grid at a time. File must
 * follow each change of Bounds, or Find looks in the wrong cell.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>The colliders of one layer, each filed under the cell of its centre in a grid that wraps round.</summary>
sealed class ColliderGrid
{
    const int Side = 64;
    const float CellSize = 1;

    /// <summary>Anything larger shares one extra cell that every search visits, so that searches stay narrow.</summary>
    public const float LargestReach = .75f;
    const int OversizeCell = Side * Side;
    const int NoCell = -1;

    readonly Collider?[] _cells = new Collider?[OversizeCell + 1];
    /// <summary>
    /// The largest reach filed so far outside the extra cell; it never shrinks, so it covers each
    /// such member.
    /// </summary>
    float _reach;

    public List<Collider> Members { get; } = [];

    /// <summary>Those filed since <see cref="Settle"/>; some may have been removed since.</summary>
    public List<Collider> Moved { get; } = [];

    public void Add(Collider collider)
    {
        collider.Place.Member = Members.Count;
        // In no cell yet: until File runs, only a search through all members can meet it.
        collider.Place.Cell = NoCell;
        Members.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Unlink(collider);
        var last = Members[^1];
        // The last member fills the gap, so removal shifts nothing but changes the order. This
        // also holds when the collider is itself the last.
        Members[last.Place.Member = collider.Place.Member] = last;
        Members.RemoveAt(Members.Count - 1);
    }

    public void File(Collider collider)
    {
        ref var place = ref collider.Place;
        // The flag keeps a collider that is filed twice before Settle from being listed twice.
        if (!place.HasMoved)
            Moved.Add(collider);
        place.HasMoved = true;

        var cell = OversizeCell;
        if (collider.Bounds.Reach is var reach and <= LargestReach)
        {
            var centre = collider.Bounds.Centre;
            cell = Cell(Line(centre.X), Line(centre.Y));
            _reach = MathF.Max(_reach, reach);
        }

        if (cell == place.Cell)
            return;
        Unlink(collider);
        place.Cell = cell;
        place.Next = _cells[cell];
        place.Next?.Place.Previous = collider;
        _cells[cell] = collider;
    }

    public void Settle()
    {
        foreach (var collider in Moved)
            collider.Place.HasMoved = false;
        Moved.Clear();
    }

    /// <summary>Adds every member whose bounds overlap the area.</summary>
    public void Find(in Bounds area, List<Collider> found)
    {
        // Members are filed by centre, so one centred at 2.4 with a reach of .5 touches an area
        // ending at 2 although its cell lies beyond.
        var (min, max) = area.Grown(_reach);
        var span = (max - min) / CellSize + Vector2.One;
        // Scans all members when the cells would be at least as many, or when the span could wrap
        // round and visit a cell twice. The negated comparison also sends NaN here.
        if (!(span.X * span.Y < Members.Count) || MathF.Max(span.X, span.Y) >= Side)
        {
            foreach (var member in CollectionsMarshal.AsSpan(Members))
                if (member.Bounds.Overlaps(area))
                    found.Add(member);
            return;
        }

        var (left, right, top) = (Line(min.X), Line(max.X), Line(max.Y));
        for (var y = Line(min.Y); y <= top; y++)
        for (var x = left; x <= right; x++)
            FindIn(Cell(x, y), area, found);
        FindIn(OversizeCell, area, found);
    }

    static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask wraps negative lines too: -1 becomes 63. Places 64 cells apart share a cell, and
    /// the bounds test in FindIn tells them apart.
    /// </summary>
    static int Cell(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    void FindIn(int cell, in Bounds area, List<Collider> found)
    {
        for (var member = _cells[cell]; member is not null; member = member.Place.Next)
            if (member.Bounds.Overlaps(area))
                found.Add(member);
    }

    void Unlink(Collider collider)
    {
        ref var place = ref collider.Place;
        if (place.Cell == NoCell)
            return;
        if (place.Previous is { } previous)
            previous.Place.Next = place.Next;
        else
            _cells[place.Cell] = place.Next;
        place.Next?.Place.Previous = place.Previous;
        (place.Cell, place.Previous, place.Next) = (NoCell, null, null);
    }
}
