namespace Duskward.Engine.Widgets;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
