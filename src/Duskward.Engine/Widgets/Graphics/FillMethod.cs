namespace Duskward.Engine.Widgets;

public enum FillMethod
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
