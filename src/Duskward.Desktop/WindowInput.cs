using System.Numerics;
using Duskward.Engine.Widgets;
using Microsoft.Xna.Framework.Input;

namespace Duskward.Desktop;

/// <summary>The mouse is the finger, the wheel scrolls, WASD and the arrows steer, and Escape goes back.</summary>
sealed class WindowInput : IDisposable
{
    readonly CanvasWindow _window;
    readonly Input _input;
    readonly HashSet<Keys> _held = [];

    // Events, not the mouse's state once a frame, which would miss a click that falls between two frames.
    readonly Sdl.EventWatcher _watcher;

    public WindowInput(CanvasWindow window, Input input)
    {
        (_window, _input, _watcher) = (window, input, OnEvent);
        Sdl.SDL_AddEventWatch(_watcher, 0);
        window.Window.KeyDown += OnKeyDown;
        window.Window.KeyUp += OnKeyUp;
        window.Window.TextInput += OnText;
    }

    public void Dispose()
    {
        Sdl.SDL_DelEventWatch(_watcher, 0);
        _window.Window.KeyDown -= OnKeyDown;
        _window.Window.KeyUp -= OnKeyUp;
        _window.Window.TextInput -= OnText;
    }

    int OnEvent(nint userData, ref Sdl.Event e)
    {
        switch (e.Type)
        {
            case Sdl.MouseMotion:
                _input.PointerMove(_window.Letterbox.ToCanvas(e.X, e.Y));
                break;
            case Sdl.MouseButtonDown when e.Button == Sdl.LeftButton:
                _input.PointerDown(_window.Letterbox.ToCanvas(e.X, e.Y));
                break;
            case Sdl.MouseButtonUp when e.Button == Sdl.LeftButton:
                _input.PointerUp(_window.Letterbox.ToCanvas(e.X, e.Y));
                break;
            case Sdl.MouseWheel when e.WheelNotches != 0:
                _input.Wheel(e.WheelNotches);
                break;
        }
        return 0;
    }

    void OnKeyDown(object? sender, Xna.InputKeyEventArgs e)
    {
        var isRepeat = !_held.Add(e.Key);
        if (isRepeat)
            return;
        Steer();
        if (e.Key == Keys.Escape)
            _input.PressEscape();
        else if (
            e.Key == Keys.V
            && (IsHeld(Keys.LeftControl, Keys.RightControl) || IsHeld(Keys.LeftWindows, Keys.RightWindows))
        )
            foreach (var character in Sdl.Clipboard.Where(character => !char.IsControl(character)))
                _input.Type(character);
    }

    void OnKeyUp(object? sender, Xna.InputKeyEventArgs e)
    {
        _held.Remove(e.Key);
        Steer();
    }

    void OnText(object? sender, Xna.TextInputEventArgs e)
    {
        if (e.Character == '\b' || !char.IsControl(e.Character))
            _input.Type(e.Character);
    }

    void Steer() =>
        _input.SetKeyAxis(
            new Vector2(
                Push(Keys.D, Keys.Right) - Push(Keys.A, Keys.Left),
                Push(Keys.W, Keys.Up) - Push(Keys.S, Keys.Down)
            )
        );

    int Push(Keys letter, Keys arrow) => IsHeld(letter, arrow) ? 1 : 0;

    bool IsHeld(Keys one, Keys other) => _held.Contains(one) || _held.Contains(other);
}
