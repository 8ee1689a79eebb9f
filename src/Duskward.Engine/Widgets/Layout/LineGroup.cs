/*
 * Lays children out one after another along an axis, using a list of sizes that is refilled for
 * each measuring or placing and runs parallel to the members. Sizes start from what the children
 * ask for; flexible ones then share the spare length, and in a row, those that follow their
 * content shrink if the total is still too wide. Placing walks the finished sizes with a running
 * position.
 */
namespace Duskward.Engine.Widgets;

/// <summary>A row or a column. In a row that is too narrow, labels and groups give way in proportion.</summary>
public sealed class LineGroup(Axis axis) : LayoutGroup
{
    readonly List<Vector2> _sizes = [];

    int Along => (int)axis;
    int Across => 1 - Along;

    protected override Vector2 MeasureContent(List<Node> members, float maxWidth)
    {
        MeasureMembers(members, maxWidth);
        return Extent();
    }

    protected override void PlaceContent(List<Node> members, Vector2 room)
    {
        MeasureMembers(members, room.X);
        // A row has already shared out its width while measuring. A column's height is known only
        // here.
        if (axis == Axis.Vertical)
            ShareOut(members, room.Y);

        var position = Align(Extent(), room)[Along];
        for (var i = 0; i < members.Count; i++)
        {
            var size = _sizes[i];
            if (members[i].Get<LayoutItem>()?.Fill == true)
                size[Across] = room[Across];
            var offset = Align(size, room);
            offset[Along] = position;
            Place(members[i], offset, size);
            position += size[Along] + Gap;
        }
    }

    void MeasureMembers(List<Node> members, float width)
    {
        _sizes.Clear();
        foreach (var member in members)
            _sizes.Add(OwnSize(member, width));
        if (axis == Axis.Vertical || float.IsInfinity(width))
            return;
        // Sharing comes first, since it sets the flexible widths that count towards the excess.
        ShareOut(members, width);
        Squeeze(members, Extent().X - width);
    }

    // What the group imposes on a child must not come back as that child's wish.
    Vector2 OwnSize(Node member, float width)
    {
        var size = Layout.Measure(member, width);
        if (member.Get<LayoutItem>() is not { } item)
            return size;
        if (item.Flex > 0 && !Layout.FollowsContent(member, axis))
            size[Along] = 0;
        if (item.Fill && !Layout.FollowsContent(member, (Axis)Across))
            size[Across] = 0;
        return size;
    }

    void ShareOut(List<Node> members, float room)
    {
        // With room 300, gaps of 10, a fixed child of 80 and weights 1 and 3, the spare 200 is
        // split into 50 and 150. Too little room gives flexible children zero, not a negative
        // length.
        var (spare, weights) = (room - Gap * (members.Count - 1), 0f);
        for (var i = 0; i < members.Count; i++)
        {
            weights += FlexOf(members[i]);
            spare -= FlexOf(members[i]) > 0 ? 0 : _sizes[i][Along];
        }
        for (var i = 0; i < members.Count; i++)
            if (FlexOf(members[i]) > 0)
                Resize(members[i], i, MathF.Max(spare, 0) * FlexOf(members[i]) / weights);
    }

    void Squeeze(List<Node> members, float excess)
    {
        // Less than half a unit of overflow is left alone.
        if (excess < .5f)
            return;
        var yielding = 0f;
        for (var i = 0; i < members.Count; i++)
            yielding += Layout.FollowsContent(members[i], axis) ? _sizes[i].X : 0;
        // Followers of 200 and 100 with an excess of 60 are scaled by 1 - 60/300, to 160 and 80.
        // Children with their own width keep it.
        for (var i = 0; i < members.Count && yielding > 0; i++)
            if (Layout.FollowsContent(members[i], axis))
                Resize(members[i], i, _sizes[i].X * MathF.Max(1 - excess / yielding, 0));
    }

    void Resize(Node member, int index, float length)
    {
        // In a row the child is measured again at its new width, because wrapped text may grow
        // taller. In a column the width stays, so the known size serves.
        var size = axis == Axis.Horizontal ? OwnSize(member, length) : _sizes[index];
        size[Along] = length;
        _sizes[index] = size;
    }

    Vector2 Extent()
    {
        var extent = Vector2.Zero;
        extent[Along] = Gap * Math.Max(_sizes.Count - 1, 0);
        foreach (var size in _sizes)
        {
            extent[Along] += size[Along];
            extent[Across] = MathF.Max(extent[Across], size[Across]);
        }
        return extent;
    }

    static float FlexOf(Node member) => member.Get<LayoutItem>()?.Flex ?? 0;
}
