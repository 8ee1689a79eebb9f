namespace Duskward.Engine.Widgets;

/// <summary>Places its node's active children. Disabled, it leaves them and its own size as they are.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    readonly List<Node> _members = [];

    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 PreferredSize(float maxWidth) => MeasureContent(Members(), maxWidth - Padding.Size.X) + Padding.Size;

    internal static bool Places(Node child) => child.Get<LayoutItem>()?.Ignore != true;

    internal void PlaceChildren() => PlaceContent(Members(), Node.Size - Padding.Size);

    protected override void OnActivate() => Node.InvalidateLayout();

    protected abstract Vector2 MeasureContent(List<Node> members, float maxWidth);

    protected abstract void PlaceContent(List<Node> members, Vector2 room);

    /// <summary>The offset, rightwards and downwards, that aligns something in a room.</summary>
    protected Vector2 Align(Vector2 size, Vector2 room) => (room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner at an offset, rightwards and downwards, inside the padding.</summary>
    protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y))
        );
    }

    List<Node> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { ActiveSelf: true } child && Places(child))
                _members.Add(child);
        return _members;
    }
}
