/*
 * Builds and draws the console window and handles its keys and drags. Each window state keeps its
 * own rectangle in _rects, and a drag changes only that of the current state. Keys, drags and new
 * log entries do not redraw by themselves: they set _isStale, and OnLateFrame then calls
 * RenderLogWindow, so a burst of entries in one frame costs one redraw. Build must have run before
 * the first rendering, because it fills the control fields.
 */
using Duskward.Game.UI;

namespace Morvane.Common;

// The window's rectangles count from the screen's top left, downwards.
public sealed partial class OnScreenConsole : ITemplate, IDragHandler
{
    public const float Margin = 20;
    const float BarHeight = 76;
    const int ShownLines = 200;

    readonly ResizeWindow _resizeWindow = new(grab: 48, minWinSize: 300);
    /// <summary>
    /// The screen size is read once, here. On a screen 1080 high the minimized bar starts at 1080 -
    /// 20 - 76 = 984.
    /// </summary>
    readonly Dictionary<WindowState, Rect> _rects = new()
    {
        [WindowState.Minimized] = new Rect(Margin, World.ScreenSize.Y - Margin - BarHeight, 100, BarHeight),
        [WindowState.Maximized] = new Rect(Vector2.Zero, World.ScreenSize).Grow(-Margin),
        [WindowState.Resizable] = new Rect(Margin, 200, 800, 800),
    };

    WindowState _windowState = WindowState.Minimized;
    /// <summary>
    /// Gives the first press of the minimize key a state to open into.
    /// </summary>
    WindowState _windowPrevState = WindowState.Resizable;
    bool _shouldLockResizing;
    Image _background = null!;
    Label _lines = null!,
        _lockCaption = null!;
    Node _body = null!,
        _openTools = null!;

    public Node Build(Kit ui)
    {
        var bar = ui.Row(
            8,
            Key("--", ToggleMinimize),
            ui.Row(8, Key("<>", ToggleMaximize), Key("Lock", ToggleLock, 140).As(out var lockKey)).As(out _openTools)
        );
        var tools = ui.Row(
            8,
            Key("+", () => BackgroundAlpha += 10),
            Key("-", () => BackgroundAlpha -= 10),
            Key("Clear", Clear, 140),
            Key("A+", () => FontSize++),
            Key("A-", () => FontSize--)
        );
        _lockCaption = lockKey.GetInChildren<Label>()!;

        var lines = ui.Scroll(out _, ui.Text(out _lines, Theme.Body.Left)).Stretch(56, BarHeight, 56, BarHeight + 48);
        return ui.Box(
                0,
                0,
                ui.Solid(out _background, Color.Hex(0x313131)),
                ui.Layer(lines, tools.DockBottom(48)).As(out _body),
                bar.Aligned(Anchor.Left).Tall(BarHeight).DockTop(sides: 8)
            )
            .At(Anchor.TopLeft)
            .Clipped();

        Node Key(string caption, Action action, float width = 84)
        {
            var key = ui.Panel(Theme.Dark.Plate, ui.Literal(caption, Theme.Caption with { RichText = false }))
                .Padded(4)
                .Sized(width, 64);
            key.Named(caption).Add<Button>().OnClick(action);
            return key;
        }
    }

    public WindowState State => _windowState;

    /// <summary>Hidden, the window takes no room and no touch, and goes on gathering the log.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field != value)
                (field, _isStale) = (value, true);
        }
    } = true;

    /// <summary>
    /// The right side is evaluated before anything is assigned, so the previous state receives the
    /// old value. Asking for the current state changes nothing, which keeps the previous state from
    /// becoming equal to it.
    /// </summary>
    public void ChangeWindowState(WindowState toState)
    {
        if (toState != _windowState)
            (_windowPrevState, _windowState, _isStale) = (_windowState, toState, true);
    }

    bool IDragHandler.AcceptsDrag(Axis direction) => _windowState != WindowState.Maximized;

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        var (rect, at) = (_rects[_windowState], FromTopLeft(pointer.PressPosition));
        // Only a press below the bar can take hold of an edge; one on the bar moves the window.
        // With the top at 200, the press must lie beyond 276, which is past the 48-wide band at
        // the top, so that edge is not held.
        if (_windowState == WindowState.Resizable && !_shouldLockResizing && at.Y > rect.Y + BarHeight)
            _resizeWindow.Begin(rect, at);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var rect = _rects[_windowState];
        // With no edge held, ResizeF leaves the rectangle alone and the drag moves it instead. The
        // pointer's Y grows upwards, hence the -1: a delta of (10, 5) shifts the window by (10,
        // -5). The clamp keeps the whole window on the screen.
        if (!_resizeWindow.ResizeF(ref rect, FromTopLeft(pointer.Position)))
            rect = new Rect(
                Vector2.Clamp(
                    rect.Min + pointer.Delta * new Vector2(1, -1),
                    Vector2.Zero,
                    World.ScreenSize - rect.Size
                ),
                rect.Size
            );
        (_rects[_windowState], _isStale) = (rect, true);
    }

    /// <summary>
    /// Without this the edges would stay held, and the next drag by the bar would resize instead of
    /// move.
    /// </summary>
    void IDragHandler.OnEndDrag(Pointer pointer) => _resizeWindow.End();

    protected override void OnCreate() => RenderLogWindow();

    protected override void OnLateFrame()
    {
        if (_isStale)
            RenderLogWindow();
    }

    static Vector2 FromTopLeft(Vector2 point) => point with { Y = World.ScreenSize.Y - point.Y };

    static string Coloured(ConsoleMessage entry)
    {
        var (r, g, b, _) = entry.color;
        // A '<' in the message is swapped for a lookalike, so that logged text cannot open or
        // close a markup tag. White gives ffffff.
        return $"<color=#{(int)(r * 255):x2}{(int)(g * 255):x2}{(int)(b * 255):x2}>{entry.message.Replace('<', '‹')}</color>";
    }

    void ToggleMinimize() =>
        ChangeWindowState(_windowState == WindowState.Minimized ? _windowPrevState : WindowState.Minimized);

    /// <summary>
    /// Leaving the maximized state leads to Resizable, whatever state came before it.
    /// </summary>
    void ToggleMaximize() =>
        ChangeWindowState(_windowState == WindowState.Maximized ? WindowState.Resizable : WindowState.Maximized);

    /// <summary>
    /// The lock is read only when a drag begins; a locked window can still be moved.
    /// </summary>
    void ToggleLock() => _lockCaption.Text = (_shouldLockResizing = !_shouldLockResizing) ? "Unlock" : "Lock";

    void RenderLogWindow()
    {
        _isStale = false;
        var (rect, isOpen) = (_rects[_windowState], _windowState != WindowState.Minimized);
        Node.SizeDelta = IsShown ? rect.Size : Vector2.Zero;
        // Y is negated because the rectangle counts downwards while the node's position counts
        // upwards from its top left anchor.
        Node.AnchoredPosition = new Vector2(rect.X, -rect.Y);
        _background.Alpha = BackgroundAlpha / 100f;
        _body.SetActive(isOpen);
        _openTools.SetActive(isOpen);
        // A minimized window skips building the text, which is done on the first rendering after
        // it opens.
        if (!isOpen)
            return;
        _lines.Style = _lines.Style with { Size = FontSize * 1.5f, MinSize = 0 };
        // Takes the last 200 entries and then turns them round, so the newest stands on top.
        _lines.Text = string.Join('\n', _lsEntry.TakeLast(ShownLines).Reverse().Select(Coloured));
    }
}
