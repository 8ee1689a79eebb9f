namespace Duskward.Engine.Widgets;

/// <summary>
/// The words of a template. Each returns its node. At, Stretch and the docks place a node by its anchors and take it
/// out of its parent's row or column. Offsets point right and up.
/// </summary>
public static class NodeLayout
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Hands the node out, to wire a field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Wide(this Node node, float width)
    {
        node.SizeDelta = node.SizeDelta with { X = width };
        LayoutItem.Of(node).FixedWidth = true;
        return node;
    }

    /// <summary>
    /// Keeps at least this width, and grows with its content beyond it, as far as its parent allows: for a capsule
    /// or a button whose text is longer in some languages.
    /// </summary>
    public static Node WideAtLeast(this Node node, float width)
    {
        node.SizeDelta = node.SizeDelta with { X = width };
        var item = LayoutItem.Of(node);
        item.FixedWidth = false;
        item.MinWidth = width;
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.SizeDelta = node.SizeDelta with { Y = height };
        LayoutItem.Of(node).FixedHeight = true;
        return node;
    }

    /// <summary>Takes a share of the room left over along its row or column.</summary>
    public static Node Flex(this Node node, float weight = 1)
    {
        LayoutItem.Of(node).Flex = weight;
        return node;
    }

    /// <summary>As wide as its column, or as tall as its row.</summary>
    public static Node Fill(this Node node)
    {
        LayoutItem.Of(node).Fill = true;
        return node;
    }

    /// <summary>Puts the node's own <paramref name="anchor"/> point on its parent's, plus an offset.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, anchor, new Vector2(x, y));

    /// <summary>Puts the node's centre on a point of its parent, plus an offset: for badges and things that pulse.</summary>
    public static Node CenteredOn(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, Anchor.Center, new Vector2(x, y));

    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    public static Node Stretch(this Node node, float left, float top, float right, float bottom)
    {
        node.SizeDelta = new Vector2(-left - right, -top - bottom);
        return node.Anchored(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2);
    }

    /// <summary>Spans the parent's width, <paramref name="inset"/> below its top edge.</summary>
    public static Node DockTop(this Node node, float inset = 0, float sides = 0) => node.Docked(1, -inset, sides);

    public static Node DockBottom(this Node node, float inset = 0, float sides = 0) => node.Docked(0, inset, sides);

    public static Node Padded(this Node node, float all) => node.Padded(all, all);

    public static Node Padded(this Node node, float sides, float ends) => node.Padded(sides, ends, sides, ends);

    public static Node Padded(this Node node, float left, float top, float right, float bottom)
    {
        node.Get<LayoutGroup>()!.Padding = new Insets(left, top, right, bottom);
        return node;
    }

    public static Node Spaced(this Node node, float gap)
    {
        node.Get<LayoutGroup>()!.Gap = gap;
        return node;
    }

    /// <summary>Where a group gathers its children.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        node.Get<LayoutGroup>()!.Alignment = anchor;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.SetScale(scale);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Graphic>()!.Color = color;
        return node;
    }

    /// <summary>Keeps the pointer from whatever lies behind the node.</summary>
    public static Node Blocking(this Node node) => node.Get<Blocker>() == null ? node.Having(new Blocker()) : node;

    /// <summary>Shows and touches its children only inside its own rectangle.</summary>
    public static Node Clipped(this Node node) => node.Having(new ClipMask());

    static Node Docked(this Node node, float edge, float y, float sides)
    {
        node.SizeDelta = node.SizeDelta with { X = -2 * sides };
        return node.Anchored(new Vector2(0, edge), new Vector2(1, edge), new Vector2(.5f, edge), new Vector2(0, y));
    }

    static Node Anchored(this Node node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition) = (min, max, pivot, position);
        LayoutItem.Of(node).Ignore = true;
        return node;
    }
}
