using Duskward.Engine.Drawing;

namespace Duskward.Engine.Widgets;

/// <summary>Something drawn in its node's rectangle on the canvas, behind the node's children.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(DrawList list, Paint paint);
}
