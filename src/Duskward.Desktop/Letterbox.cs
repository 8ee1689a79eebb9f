using System.Numerics;

namespace Duskward.Desktop;

/// <summary>Where the canvas lies in a window of any shape, in pixels from the window's top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, WidthFor(windowHeight)));
        var height = HeightFor(width);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public static int HeightFor(int width) => (int)Math.Round(width * World.ScreenSize.Y / World.ScreenSize.X);

    public static int WidthFor(int height) => (int)(height * World.ScreenSize.X / World.ScreenSize.Y);

    public Vector2 ToCanvas(int x, int y) => new Vector2(x - X, Y + Height - y) * (World.ScreenSize.X / Width);
}
