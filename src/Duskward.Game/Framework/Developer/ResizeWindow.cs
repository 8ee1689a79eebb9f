namespace Morvane.Common;

/// <summary>Drags a window's edges. Coordinates count from the screen's top left, downwards.</summary>
/// <param name="grab">The width of the band inside each edge that takes hold of it.</param>
public sealed class ResizeWindow(int grab, int minWinSize = 50)
{
    Rect _start;
    Vector2 _heldAt;

    public bool ResizeLeft { get; private set; }
    public bool ResizeRight { get; private set; }
    public bool ResizeUp { get; private set; }
    public bool ResizeDown { get; private set; }

    /// <summary>Takes hold of the edges near a press.</summary>
    public void Begin(Rect window, Vector2 pointer)
    {
        (_start, _heldAt) = (window, pointer);
        var (fromMin, toMax) = (pointer - window.Min, window.Max - pointer);
        (ResizeLeft, ResizeUp) = (InBand(fromMin.X), InBand(fromMin.Y));
        (ResizeRight, ResizeDown) = (InBand(toMax.X), InBand(toMax.Y));
    }

    public void End() => ResizeLeft = ResizeRight = ResizeUp = ResizeDown = false;

    /// <summary>Moves the held edges with the pointer, within the screen and the least size; false if none is held.</summary>
    public bool ResizeF(ref Rect window, Vector2 pointer)
    {
        var travel = pointer - _heldAt;
        var (min, max) = (_start.Min, _start.Max);
        if (ResizeLeft)
            min.X = Math.Clamp(min.X + travel.X, 0, max.X - minWinSize);
        if (ResizeUp)
            min.Y = Math.Clamp(min.Y + travel.Y, 0, max.Y - minWinSize);
        if (ResizeRight)
            max.X = Math.Clamp(max.X + travel.X, min.X + minWinSize, World.ScreenSize.X);
        if (ResizeDown)
            max.Y = Math.Clamp(max.Y + travel.Y, min.Y + minWinSize, World.ScreenSize.Y);

        var isResizing = ResizeLeft || ResizeRight || ResizeUp || ResizeDown;
        window = isResizing ? Rect.Between(min, max) : window;
        return isResizing;
    }

    bool InBand(float distance) => distance >= 0 && distance < grab;
}
