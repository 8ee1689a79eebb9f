/*
 * Chooses and makes the random inputs of a round. MakeInput takes one snapshot of what is showing,
 * reports and checks it, then draws one number that decides between tap, drag, wheel and Escape.
 * Aim picks a reachable control, favouring those it has chosen less often. The way home uses the
 * same Tap, Escape and Aim, so its aimed taps count towards that preference too.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.UI;

namespace Duskward.Tools.Soak;

// The inputs. Taps prefer controls that have had few, which takes them deep into the screens.
sealed partial class TapRound
{
    /// <summary>
    /// Keyed by NameOf and not by the control, so a control that is built anew keeps its count.
    /// </summary>
    readonly Dictionary<string, int> _tapsByControl = [];
    Vector2 _lastTap;

    void MakeInput()
    {
        var showing = _game.World.Canvas.GetAllInChildren<Component>();
        _report.Visit(showing);
        CheckPopups(showing);
        // The cases split one draw: 66% aimed tap, 8% repeat of the last tap, 7% tap anywhere, 8%
        // drag, 6% wheel, 5% Escape. If Aim finds nothing, a draw below .66 falls through to the
        // next case and repeats the last tap.
        switch (_random.Value)
        {
            case < .66f when Aim(showing.OfType<Control>()) is { } point:
                Tap(point);
                break;
            case < .74f:
                Tap(_lastTap);
                break;
            case < .81f:
                Tap(Anywhere());
                break;
            case < .89f:
                Drag(Anywhere(), Anywhere());
                break;
            case < .95f:
                Note("wheel");
                _game.World.Input.PointerMove(Anywhere());
                _game.World.Input.Wheel(_random.Range(-8, 9));
                break;
            default:
                Escape();
                break;
        }
    }

    /// <summary>A point on one of the controls that a finger can reach.</summary>
    Vector2? Aim(IEnumerable<Control> controls)
    {
        // A random key times the reluctance shuffles the controls with a bias: a low key comes
        // first, but even a much-used control can still win.
        var byTurn = controls
            .Where(control => control.IsLive)
            .Select(control => (Control: control, Name: NameOf(control.Node)))
            .OrderBy(entry => _random.Value * Reluctance(entry.Control, entry.Name));
        foreach (var (control, name) in byTurn)
        {
            var point = PointIn(control.Node.WorldRect);
            // The topmost hit must belong to this very control; one that is covered at that point
            // is passed over, uncounted, for the next.
            if (_game.World.Input.HitTest(point)?.GetInParent<Control>() != control)
                continue;
            _tapsByControl[name] = _tapsByControl.GetValueOrDefault(name) + 1;
            return point;
        }
        return null;
    }

    /// <summary>
    /// A fresh control weighs 1 and one chosen 8 times weighs 3, as the root of 1 + 8. Buttons that
    /// answer Escape and disabled controls weigh three times that, so 9 in the second case.
    /// </summary>
    float Reluctance(Control control, string name) =>
        MathF.Sqrt(1 + _tapsByControl.GetValueOrDefault(name))
        * (control is Button { AnswersEscape: true } or { Interactable: false } ? 3 : 1);

    static string NameOf(Node node) => $"{node.GetInParent<ViewBase>()?.Node.Name}/{node.Name}";

    /// <summary>A quick tap is over within a tick, so that two can arrive together.</summary>
    void Tap(Vector2 point)
    {
        var input = _game.World.Input;
        // Looked up before the press, so the trail names what was there when the finger came down.
        // The point is also kept for the repeated tap.
        var hit = input.HitTest(_lastTap = point);
        Note($"tap {(hit is null ? "nothing" : NameOf(hit.GetInParent<Control>()?.Node ?? hit))}");
        input.PointerDown(point);
        Wait(Chance(.4f) ? 0 : _random.Range(1, 6));
        input.PointerUp(point);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Note("drag");
        var (input, steps) = (_game.World.Input, _random.Range(1, 12));
        input.PointerDown(from);
        for (var step = 1; step <= steps; step++)
        {
            // The cast keeps the division fractional. With 4 steps the pointer goes to .25, .5,
            // .75 and 1 of the way, so it is at the end point before it is lifted.
            input.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
            Wait(1);
        }
        input.PointerUp(to);
    }

    void Escape()
    {
        Note("escape");
        _game.World.Input.PressEscape();
    }

    Vector2 Anywhere() => PointIn(_game.World.Canvas.WorldRect);

    Vector2 PointIn(Rect rect) => rect.Min + rect.Size * new Vector2(_random.Value, _random.Value);
}
