using System.Numerics;
using Duskward.Engine.Widgets;
using Microsoft.Xna.Framework.Input;

namespace Duskward.Desktop;

/// <summary>
/// The mouse is the finger, the wheel scrolls, the arrows and the four keys where WASD lie on a US keyboard steer, and
/// Escape goes back.
/// </summary>
sealed class WindowInput : IDisposable
{
    // Places on the keyboard, which the layout does not move: a French player steers with Z, Q, S and D, and a Russian
    // one whose layout gives Cyrillic letters steers all the same.
    const int W = 26;
    const int A = 4;
    const int S = 22;
    const int D = 7;
    const int Right = 79;
    const int Left = 80;
    const int Down = 81;
    const int Up = 82;

    readonly CanvasWindow _window;
    readonly Input _input;
    readonly HashSet<Keys> _held = [];
    readonly HashSet<int> _placesHeld = [];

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
            case Sdl.KeyDown when e.Repeat == 0:
                _placesHeld.Add(e.Scancode);
                Steer();
                break;
            case Sdl.KeyUp:
                _placesHeld.Remove(e.Scancode);
                Steer();
                break;
        }
        return 0;
    }

    /// <summary>What the player's layout names the four keys that steer: "WASD" on most.</summary>
    public static string SteeringKeyNames()
    {
        Span<int> characters = stackalloc int[4];
        ReadOnlySpan<int> places = [W, A, S, D];
        for (var i = 0; i < places.Length; i++)
            characters[i] = Sdl.SDL_GetKeyFromScancode(places[i]);
        return KeyNames.Of(characters);
    }

    void OnKeyDown(object? sender, Xna.InputKeyEventArgs e)
    {
        var isRepeat = !_held.Add(e.Key);
        if (isRepeat)
            return;
        if (e.Key == Keys.Escape)
            _input.PressEscape();
        else if (
            e.Key == Keys.V
            && (IsHeld(Keys.LeftControl, Keys.RightControl) || IsHeld(Keys.LeftWindows, Keys.RightWindows))
        )
            foreach (var character in Sdl.Clipboard.Where(character => !char.IsControl(character)))
                _input.Type(character);
    }

    void OnKeyUp(object? sender, Xna.InputKeyEventArgs e) => _held.Remove(e.Key);

    void OnText(object? sender, Xna.TextInputEventArgs e)
    {
        if (e.Character == '\b' || !char.IsControl(e.Character))
            _input.Type(e.Character);
    }

    void Steer() => _input.SetKeyAxis(new Vector2(Push(D, Right) - Push(A, Left), Push(W, Up) - Push(S, Down)));

    int Push(int letter, int arrow) => _placesHeld.Contains(letter) || _placesHeld.Contains(arrow) ? 1 : 0;

    bool IsHeld(Keys one, Keys other) => _held.Contains(one) || _held.Contains(other);
}
