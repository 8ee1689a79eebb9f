namespace Duskward.Engine.Widgets;

/// <summary>Gives labels and groups the size of their content, and lets groups place their children.</summary>
public static class Layout
{
    /// <summary>Lays out the canvas if anything on it has changed. The world does this every tick.</summary>
    public static void Refresh(World world)
    {
        // A pass that changes nothing settles it; lists add their rows during the one before.
        for (var pass = 0; pass < 3 && world.LayoutIsStale; pass++)
        {
            world.LayoutIsStale = false;
            Arrange(world.Canvas);
        }
    }

    /// <summary>Makes the sizes and places of a node, active or not, and of everything in it current at once.</summary>
    public static void Rebuild(Node node)
    {
        RebuildAround(node);
        Arrange(node);
    }

    internal static Vector2 Measure(Node node, float maxWidth)
    {
        var item = node.Get<LayoutItem>();
        var size = node.SizeDelta;
        if (
            node.Get<ILayoutContent>() is not { Enabled: true } content
            || item is { FixedWidth: true, FixedHeight: true }
        )
            return size;

        var fixedWidth = item?.FixedWidth == true;
        var preferred = content.PreferredSize(fixedWidth ? size.X : maxWidth);
        var least = item?.MinWidth ?? 0;
        return new Vector2(
            fixedWidth ? size.X : MathF.Min(MathF.Max(preferred.X, least), maxWidth),
            item?.FixedHeight == true ? size.Y : preferred.Y
        );
    }

    internal static bool FollowsContent(Node node, Axis axis) =>
        node.Get<ILayoutContent>() is { Enabled: true }
        && (node.Get<LayoutItem>() is not { } item || !(axis == Axis.Horizontal ? item.FixedWidth : item.FixedHeight));

    static void RebuildAround(Node node)
    {
        if (node.Parent is { } parent && parent != parent.World.Canvas)
            RebuildAround(parent);
        FitIfFree(node);
        GroupOf(node)?.PlaceChildren();
    }

    static void Arrange(Node node)
    {
        GroupOf(node)?.PlaceChildren();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf)
                continue;
            FitIfFree(child);
            Arrange(child);
        }
        node.Get<ILayoutListener>()?.OnLaidOut();
    }

    static LayoutGroup? GroupOf(Node? node) => node?.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    /// <summary>Sizes a node that no group places, on each axis along which it is not stretched.</summary>
    static void FitIfFree(Node node)
    {
        var placedByGroup = node.Parent?.Get<LayoutGroup>() != null && LayoutGroup.Places(node);
        if (placedByGroup || node.Get<ILayoutContent>() is not { Enabled: true } content)
            return;

        var size = node.SizeDelta;
        if (node.AnchorMin.X == node.AnchorMax.X && FollowsContent(node, Axis.Horizontal))
            size.X = Measure(node, RoomFor(node)).X;
        node.SizeDelta = size;
        if (node.AnchorMin.Y == node.AnchorMax.Y && FollowsContent(node, Axis.Vertical))
            node.SizeDelta = size with { Y = content.PreferredSize(node.Size.X).Y };
    }

    static float RoomFor(Node node) =>
        node.Parent is { Size.X: > 0 and var width } parent && parent.Get<ScrollView>()?.Axis != Axis.Horizontal
            ? width
            : float.PositiveInfinity;
}
