namespace Duskward.Engine.Widgets;

/// <summary>Fades, greys or disarms a node with everything under it.</summary>
public sealed class CanvasGroup : Component, ITinted, IPaintModifier
{
    public Color Color { get; set; } = Color.White;
    public bool Grey { get; set; }

    /// <summary>False lets the pointer pass through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Paint Modify(Paint paint) => new(paint.Tint * Color, paint.Grey || Grey);
}
