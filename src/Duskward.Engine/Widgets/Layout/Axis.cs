namespace Duskward.Engine.Widgets;

/// <summary>A direction, numbered like the components of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
