/*
 * Holds a text and its style, and caches what the typesetter makes of them: one layout for the
 * node's rectangle, and one measured size for each width asked about. Changing the text or style
 * drops both caches and, where the node's size depends on its content, marks the layout stale. A
 * change of language is noticed when the caches are next read, so readers go through Typeset
 * first.
 */
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;

namespace Duskward.Engine.Widgets;

/// <summary>A text. Its node takes the text's size unless given one. <see cref="Graphic.Color"/> tints the style's colours.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    readonly Dictionary<float, Vector2> _measured = [];
    TextLayout? _layout;
    Rect _layoutBox;
    string? _language;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new();

    /// <summary>The colour of the letters themselves.</summary>
    public Color TextColor
    {
        get => Style.Color;
        // The bottom colour is cleared too, so that one left from the old style does not outlast
        // the change.
        set => Style = Style with { Color = value, BottomColor = null };
    }

    public float PreferredWidth => PreferredSize(float.PositiveInfinity).X;

    /// <summary>At the node's present width.</summary>
    public float PreferredHeight => PreferredSize(Node.Size.X).Y;

    /// <summary>The text as it is set in the node's present rectangle.</summary>
    public TextLayout TextLayout
    {
        get
        {
            // Must come before the cache test, because it may clear the layout.
            var typesetter = Typeset();
            if (_layout == null || _layoutBox != Node.LocalRect)
                _layout = typesetter.Layout(Text, Style, _layoutBox = Node.LocalRect);
            return _layout;
        }
    }

    public Vector2 PreferredSize(float maxWidth)
    {
        var natural = Measure(float.PositiveInfinity);
        // Text that fits keeps its natural width. A wrapping text 300 wide is measured again at
        // 200 if that is the limit, but never at less than the style's size, even when padding has
        // made the limit negative.
        return Style.Wrap && natural.X > maxWidth ? Measure(MathF.Max(maxWidth, Style.Size)) : natural;
    }

    protected internal override void Draw(DrawList list, Paint paint)
    {
        if (Text.Length > 0)
            list.Text(TextLayout, Node.WorldMatrix, Color * paint.Tint);
    }

    Vector2 Measure(float maxWidth)
    {
        var typesetter = Typeset();
        if (!_measured.TryGetValue(maxWidth, out var size))
            _measured[maxWidth] = size = typesetter.Measure(Text, Style, maxWidth);
        return size;
    }

    /// <summary>The typesetter, once what was set in another language has been forgotten.</summary>
    Typesetter Typeset()
    {
        var typesetter = World.Service<Typesetter>();
        if (typesetter.LanguageOf(Style) != _language)
        {
            _language = typesetter.LanguageOf(Style);
            _layout = null;
            _measured.Clear();
        }
        return typesetter;
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _layout = null;
        _measured.Clear();
        // Properties can be set before the label has a node. A node whose size ignores its content
        // needs no new layout.
        if (
            Node != null
            && (Layout.FollowsContent(Node, Axis.Horizontal) || Layout.FollowsContent(Node, Axis.Vertical))
        )
            Node.InvalidateLayout();
    }
}
