namespace Duskward.Engine.Text;

/// <summary>How a text is set. Lengths are in canvas pixels.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 36;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, letters blend from <see cref="Color"/> at their top to this.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters; an eighth of the size looks right.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1D1433);

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    public bool Wrap { get; init; }

    /// <summary>A text too large for its box shrinks as far as this size; at 0 it never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>A language tag such as "ja", for a text in another language than the rest; see <see cref="Typesetter.Language"/>.</summary>
    public string? Language { get; init; }

    /// <summary>Whether color, size and b tags are obeyed. Switch it off for what players type.</summary>
    public bool RichText { get; init; } = true;
}
