namespace Duskward.Engine;

// A node becomes a rectangle, anchored in its parent's, when any of these properties is set.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Box? _box;

    public Vector2 AnchorMin
    {
        get => _box?.AnchorMin ?? Middle;
        set => Reshape(ref OwnBox.AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _box?.AnchorMax ?? Middle;
        set => Reshape(ref OwnBox.AnchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _box?.Pivot ?? Middle;
        set => Reshape(ref OwnBox.Pivot, value);
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _box?.SizeDelta ?? Vector2.Zero;
        set => Reshape(ref OwnBox.SizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    public Vector2 Size
    {
        get
        {
            if (_stale)
                Recompute();
            return _box?.Size ?? Vector2.Zero;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle around the pivot, before scale and rotation.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>The rectangle on the canvas, for a node that is not turned.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(LocalRect.Min), ToWorld(LocalRect.Max));

    Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.Size ?? Vector2.Zero);

    Vector2 AnchorPoint =>
        Parent == null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    Box OwnBox
    {
        get
        {
            if (_box == null)
                MarkMoved();
            return _box ??= new Box();
        }
    }

    /// <summary>Asks for the canvas to be laid out again before it is next drawn or touched.</summary>
    public void InvalidateLayout()
    {
        if (_box != null)
            _world?.LayoutIsStale = true;
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            InvalidateLayout();
    }

    sealed class Box
    {
        public Vector2 AnchorMin = Middle;
        public Vector2 AnchorMax = Middle;
        public Vector2 Pivot = Middle;
        public Vector2 SizeDelta;
        public Vector2 Size;
    }
}
