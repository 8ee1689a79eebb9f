using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Widgets;

namespace Duskward.Tools.Driving;

// A control is addressed by its name or by that of a node around it; "Daily/Claim" is a "Claim" anywhere inside a "Daily".
public sealed partial class GameDriver
{
    const int DragSteps = 10;
    const float TapPatience = 3;
    const float DoubleTapGap = .1f;

    /// <summary>Whether a tap would reach such a control now, and the control would answer it.</summary>
    public bool CanTap(string name) => Reachable(name).Any(control => control.Interactable);

    /// <summary>
    /// Taps a control where the pointer really reaches it, waiting a moment for that and scrolling if need be.
    /// <paramref name="index"/> chooses among several in reach, counted from the top left.
    /// </summary>
    public GameDriver Tap(string name, int index = 0)
    {
        RunUntil(() => Reachable(name).Count > index || Reveal(name, index), TapPatience, $"a way to tap \"{name}\"");
        return Tap(Reachable(name)[index]);
    }

    /// <summary>Taps the control on or inside a node.</summary>
    public GameDriver Tap(Node node)
    {
        var control = node.GetInChildren<Control>() ?? throw new DrivingException($"{node} has nothing to tap.");
        if (PointOn(control) == null)
            ScrollTo(control);
        return TapAt(PointOn(control) ?? throw new DrivingException($"{node} is hidden or covered. {Describe()}"));
    }

    public GameDriver TapAt(Vector2 point) => Press(point, 0);

    /// <summary>Taps a control twice as a hasty finger does, the second tap a tenth of a second later and in place.</summary>
    public GameDriver DoubleTap(string name)
    {
        RunUntil(() => Reachable(name).Count > 0, TapPatience, $"a way to tap \"{name}\"");
        var point = PointOn(Reachable(name)[0])!.Value;
        return TapAt(point).Run(DoubleTapGap).TapAt(point);
    }

    public GameDriver Hold(string name, float seconds) =>
        Press(
            PointOn(Reachable(name).FirstOrDefault() ?? throw new DrivingException($"Cannot reach \"{name}\"."))!.Value,
            seconds
        );

    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        World.Input.PointerDown(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            World.Input.PointerMove(Vector2.Lerp(from, to, (float)step / DragSteps));
            Tick();
        }
        World.Input.PointerUp(to);
        return Tick();
    }

    /// <summary>Holds the joystick in a direction, by the keys, until told otherwise.</summary>
    public GameDriver Steer(Vector2 direction)
    {
        World.Input.SetKeyAxis(direction);
        return this;
    }

    public GameDriver Escape()
    {
        World.Input.PressEscape();
        return Tick();
    }

    public GameDriver Type(string text)
    {
        foreach (var character in text)
            World.Input.Type(character);
        return Tick();
    }

    /// <summary>Closes popups, as they come, by their close buttons or else by whatever they offer.</summary>
    public GameDriver ClosePopups()
    {
        for (var attempts = 0; Settle().TopPopup is { } popup; attempts++)
        {
            if (attempts > 40)
                throw new DrivingException($"{popup.Node.Name} does not close. {Describe()}");
            var offered = popup
                .Node.GetAllInChildren<Button>()
                .FindAll(button => button.Interactable && PointOn(button) != null);
            if ((offered.FindLast(button => button.AnswersEscape) ?? offered.LastOrDefault()) is { } button)
                Tap(button);
        }
        return this;
    }

    GameDriver Press(Vector2 point, float seconds)
    {
        World.Input.PointerDown(point);
        Tick().Run(seconds);
        World.Input.PointerUp(point);
        return Tick();
    }

    Vector2? PointOn(Control control) => World.Input.FindReachablePoint(control);

    List<Control> Reachable(string name) =>
        [
            .. Controls(name)
                .Where(control => PointOn(control) != null)
                .OrderByDescending(control => MathF.Round(control.Node.WorldRect.Center.Y / 40))
                .ThenBy(control => control.Node.WorldRect.Center.X),
        ];

    List<Control> Controls(string name)
    {
        var named = NodesNamed(name);
        var own = named.Select(node => node.Get<Control>()).OfType<Control>().ToList();
        return own.Count > 0 ? own : [.. named.Select(node => node.GetInChildren<Control>()).OfType<Control>()];
    }

    bool Reveal(string name, int index)
    {
        if (index == 0 && Controls(name).FirstOrDefault() is { } control)
            ScrollTo(control);
        return Reachable(name).Count > index;
    }

    void ScrollTo(Control control) => Do(() => control.Node.GetInParent<ScrollView>()?.Reveal(control.Node));
}
