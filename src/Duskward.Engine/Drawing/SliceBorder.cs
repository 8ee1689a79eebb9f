namespace Duskward.Engine.Drawing;

/// <summary>The edges of a nine-slice sprite that keep their size, in canvas pixels.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
