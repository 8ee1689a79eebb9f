using Duskward.Engine.Drawing;
using Duskward.Engine.Text;

namespace Duskward.Engine.Rendering;

/// <summary>A text or a whole number centred on its node. The style's sizes are art pixels.</summary>
public sealed class TextRenderer(TextStyle style) : Renderer
{
    TextLayout? _layout;

    public TextStyle Style
    {
        get;
        set => (field, _layout) = (value, null);
    } = style;

    /// <summary>Shown instead of <see cref="Number"/> unless null.</summary>
    public string? Text
    {
        get;
        set => (field, _layout) = (value, null);
    }

    /// <summary>Drawn without allocating.</summary>
    public long Number
    {
        get;
        set => (field, Text) = (value, null);
    }

    internal override bool IsIn(in Rect view) => Reaches(view, Style.Size / PixelsPerUnit * (Text?.Length ?? 10));

    internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        var matrix = PixelsToUnits * Node.WorldMatrix * toCanvas;
        if (Text is null)
        {
            list.Number(Number, Style, matrix, Color);
            return;
        }

        _layout ??= World.Service<Typesetter>().Layout(Text, Style, Rect.Around(Vector2.Zero, World.ScreenSize));
        list.Text(_layout, matrix, Color);
    }
}
