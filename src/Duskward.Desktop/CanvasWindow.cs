using Duskward.Engine.Text;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Duskward.Desktop;

/// <summary>A resizable window that shows the canvas, letterboxed. It stays hidden until it is run.</summary>
public sealed class CanvasWindow : Xna.Game
{
    /// <summary>Half the canvas: art and text land on whole pixels.</summary>
    public const int UsualWidth = DrawList.CanvasWidth / 2;

    const int SmallestWidth = 216;

    /// <summary>Leaves room for the title bar and a task bar.</summary>
    const float ShareOfMonitor = .9f;

    const uint RgbaBytes = 0x16762004;

    Action? _frame;
    Action? _shown;

    CanvasWindow(RasterCache rasters, int? width, bool waitForDisplay)
    {
        width ??= FittingWidth(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width.Value,
            PreferredBackBufferHeight = Letterbox.HeightFor(width.Value),
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitForDisplay,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Duskward";

        // The first frame makes the graphics device.
        RunOneFrame();
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, SmallestWidth, Letterbox.HeightFor(SmallestWidth));
        Renderer = new Renderer(GraphicsDevice, rasters);
    }

    public Renderer Renderer { get; }

    public Letterbox Letterbox =>
        Letterbox.In(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    public bool IsMinimized => (Sdl.SDL_GetWindowFlags(Window.Handle) & Sdl.MinimizedFlag) != 0;

    public bool IsFocused => (Sdl.SDL_GetWindowFlags(Window.Handle) & Sdl.FocusedFlag) != 0;

    /// <param name="width">In pixels; null fits the monitor.</param>
    /// <param name="waitForDisplay">False draws as fast as the machine can.</param>
    /// <exception cref="StartupException">The machine has no font, no display or no OpenGL.</exception>
    public static CanvasWindow Open(RasterCache rasters, int? width = null, bool waitForDisplay = true)
    {
        RequireFonts();
        // A click that brings the window to the front is also a tap.
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // The library's reason goes to the log, which the inner error is written to.
        if (Sdl.WhyNoDisplay() is { } reason)
            throw new StartupException(
                "Duskward found no display to open its window on.",
                new InvalidOperationException(reason)
            );
        try
        {
            return new CanvasWindow(rasters, width, waitForDisplay);
        }
        catch (Exception error)
        {
            throw new StartupException(
                "Duskward could not start OpenGL. Install a graphics driver (on Debian: libgl1 libgl1-mesa-dri).",
                error
            );
        }
    }

    /// <summary>Shows the window and calls <paramref name="frame"/> again and again, until it is closed or exited.</summary>
    /// <param name="shown">Called when a frame is on the screen, before the next one's input is read.</param>
    public void Run(Action frame, Action? shown = null)
    {
        (_frame, _shown) = (frame, shown);
        Run();
    }

    /// <summary>Draws the picture that the window shows when the current frame ends.</summary>
    public void Show(Action<DrawList> draw, float renderScale = 1)
    {
        var (x, y, width, height) = Letterbox;
        Renderer.Draw(draw, new Xna.Rectangle(x, y, width, height), renderScale);
    }

    public void SetIcon(SKBitmap icon)
    {
        using var straight = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = icon.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = Sdl.SDL_CreateRGBSurfaceWithFormatFrom(
            straight.GetPixels(),
            icon.Width,
            icon.Height,
            32,
            straight.RowBytes,
            RgbaBytes
        );
        Sdl.SDL_SetWindowIcon(Window.Handle, surface);
        Sdl.SDL_FreeSurface(surface);
    }

    protected override void Draw(Xna.GameTime gameTime) => _frame?.Invoke();

    protected override void EndDraw()
    {
        base.EndDraw();
        _shown?.Invoke();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer.Dispose();
        base.Dispose(disposing);
    }

    static int FittingWidth(int monitorHeight)
    {
        // Multiples of nine make the height a whole number too.
        var width = Letterbox.WidthFor((int)(monitorHeight * ShareOfMonitor)) / 9 * 9;
        return width is >= UsualWidth and < UsualWidth * 9 / 8
            ? UsualWidth
            : Math.Clamp(width, SmallestWidth, DrawList.CanvasWidth);
    }

    static void RequireFonts()
    {
        const string Advice = "Duskward found no font to draw with (on Debian: libfontconfig1 fonts-comfortaa).";
        try
        {
            if (!Typesetter.HasFonts)
                throw new StartupException(Advice);
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            throw new StartupException(Advice, error);
        }
    }
}
