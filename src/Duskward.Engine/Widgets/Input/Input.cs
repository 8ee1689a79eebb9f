/*
 * Queues what the host reports and runs it in order when Deliver is called, unless a hold is in
 * force. A press finds the frontmost target and remembers it with the nearest enabled control at
 * or above it; moves may then hand the gesture to a drag handler, and the release ends it as a
 * click or a drag. Hit testing refreshes the layout first, so it works on current rectangles.
 * Handlers can hide or destroy things, so liveness is checked again before most later callbacks.
 */
namespace Duskward.Engine.Widgets;

/// <summary>Takes the host's pointer and keys, and delivers them to the canvas at the start of the next tick.</summary>
public sealed class Input(World world)
{
    const float DragThreshold = 24;
    const int ProbesPerSide = 7;

    readonly Queue<Action> _events = [];
    /// <summary>
    /// A count rather than a flag, so overlapping holds last until the last one ends.
    /// </summary>
    int _holds;
    Pointer _pointer;
    Node? _pressedNode;
    Control? _pressed;
    IDragHandler? _dragged;

    public Vector2 PointerPosition => _pointer.Position;
    public bool IsPointerDown { get; private set; }

    /// <summary>The direction held on the keyboard.</summary>
    public Vector2 KeyAxis { get; private set; }

    /// <summary>The one selected control. A press anywhere else clears it.</summary>
    public Control? Selected
    {
        get;
        set
        {
            // The new value is stored before the callbacks run, so a handler that reads the
            // selection sees the new one. A destroyed control is not told that it lost it.
            var previous = field;
            field = value;
            if (previous != value && previous is { Exists: true })
                previous.OnDeselect();
            value?.OnSelect();
        }
    }

    public void PointerMove(Vector2 position) => Post(position, static (input, at) => input.Move(at));

    public void PointerDown(Vector2 position) => Post(position, static (input, at) => input.Press(at));

    public void PointerUp(Vector2 position) => Post(position, static (input, at) => input.Release(at));

    /// <summary>Positive notches scroll towards the start of the list under the pointer.</summary>
    public void Wheel(float notches) => _events.Enqueue(() => Scroll(notches));

    /// <summary>
    /// Bypasses the queue: the axis changes at once, even during a hold.
    /// </summary>
    public void SetKeyAxis(Vector2 direction) => KeyAxis = direction.ClampedTo(1);

    /// <summary>Presses the frontmost close, back or pause button that a tap could reach.</summary>
    public void PressEscape() => _events.Enqueue(GoBack);

    /// <summary>Types into the selected text input; '\b' deletes.</summary>
    public void Type(char character) => _events.Enqueue(() => (Selected as TextInput)?.Type(character));

    /// <summary>Keeps presses and keys waiting, in their order, until some work is done.</summary>
    public async Task HoldDuring(Task work)
    {
        _holds++;
        try
        {
            await work;
        }
        finally
        {
            _holds--;
        }
    }

    /// <summary>The frontmost node that catches the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        Layout.Refresh(world);
        return world.Canvas.LocalRect.Contains(point) ? HitTest(world.Canvas, point) : null;
    }

    /// <summary>A point at which a tap would reach the control, or null if it is hidden or covered.</summary>
    public Vector2? FindReachablePoint(Control control)
    {
        if (!control.IsLive)
            return null;
        Layout.Refresh(world);
        var rect = control.Node.WorldRect;
        if (ControlOf(HitTest(rect.Center)) == control)
            return rect.Center;
        // Tries the centres of a 7 by 7 grid of cells, row by row: i = 8 is column 1, row 1, at
        // 1.5/7 of the width and height. A control showing only between these points counts as
        // covered.
        for (var i = 0; i < ProbesPerSide * ProbesPerSide; i++)
        {
            var point =
                rect.Min + rect.Size * new Vector2(i % ProbesPerSide + .5f, i / ProbesPerSide + .5f) / ProbesPerSide;
            if (ControlOf(HitTest(point)) == control)
                return point;
        }
        return null;
    }

    internal void Deliver()
    {
        // The hold is tested before every event, so one that starts a hold keeps those behind it
        // waiting. An event leaves the queue before it runs; if it throws, it is reported, not
        // repeated, and the next one still runs.
        while (_holds == 0 && _events.TryDequeue(out var deliver))
        {
            try
            {
                deliver();
            }
            catch (Exception error)
            {
                world.Report(error);
            }
        }
    }

    static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { TakesPointer: false })
            return null;
        if (node.Get<ClipMask>() is { Enabled: true } && !node.WorldRect.Contains(point))
            return null;
        // Later children are drawn over earlier ones, and children over their parent, so the
        // search runs in the reverse of the drawing order.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        return node.Get<IPointerTarget>() is { Enabled: true } && Covers(node, point) ? node : null;
    }

    /// <summary>
    /// A node scaled to zero has a matrix without an inverse, so it is ruled out before the point
    /// is converted.
    /// </summary>
    static bool Covers(Node node, Vector2 point) =>
        node.WorldMatrix.GetDeterminant() != 0 && node.LocalRect.Contains(node.ToLocal(point));

    static Control? ControlOf(Node? node) => Innermost<Control>(node, static control => control.Enabled);

    /// <summary>
    /// Climbs from the node towards the root. A component that refuses does not end the search, so
    /// an outer handler can take what an inner one declines.
    /// </summary>
    static T? Innermost<T>(Node? node, Func<T, bool> accepts)
        where T : class =>
        node == null ? null
        : node.Get<T>() is { } own && accepts(own) ? own
        : Innermost(node.Parent, accepts);

    void Post(Vector2 position, Action<Input, Vector2> handle) => _events.Enqueue(() => handle(this, position));

    void Press(Vector2 position)
    {
        // A second press without a release first finishes the current one, so its control still
        // gets its pointer-up.
        if (IsPointerDown)
            Release(position);
        IsPointerDown = true;
        _pointer = new Pointer(position, position, Vector2.Zero, IsDragging: false);
        _pressedNode = HitTest(position);
        _pressed = ControlOf(_pressedNode);
        if (Selected != _pressed)
            Selected = null;
        _pressed?.OnPointerDown(_pointer);
    }

    void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (!IsPointerDown)
            return;

        // The axis with more travel wins: (20, 15) has length 25, over the threshold, and is
        // horizontal. While no handler accepts, each further move asks again, and the gesture can
        // still end as a click.
        var travel = Vector2.Abs(position - _pointer.PressPosition);
        if (_dragged == null && travel.Length() > DragThreshold)
            BeginDrag(travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
        if (_dragged is Component { IsLive: true })
            _dragged.OnDrag(_pointer);
    }

    void BeginDrag(Axis direction)
    {
        _dragged = Innermost<IDragHandler>(_pressedNode, handler => handler.Enabled && handler.AcceptsDrag(direction));
        _pointer = _pointer with { IsDragging = _dragged != null };
        _dragged?.OnBeginDrag(_pointer);
    }

    void Release(Vector2 position)
    {
        if (!IsPointerDown)
            return;
        // Catches up with movement that was never reported, so a quick flick can still become a
        // drag instead of a click.
        if (position != _pointer.Position)
            Move(position);
        // The gesture is cleared before any callback, so a handler that throws leaves no press
        // behind.
        var (pressed, dragged) = (_pressed, _dragged);
        (IsPointerDown, _pressedNode, _pressed, _dragged) = (false, null, null, null);

        // Decided before the pointer-up callback, which may move or cover the control. A control
        // that is not interactable still gets its pointer-up, but no click.
        var clicks = pressed != null && dragged == null && ControlOf(HitTest(position)) == pressed;
        if (pressed is { IsLive: true })
            pressed.OnPointerUp(_pointer);
        if (clicks && pressed is { IsLive: true, Interactable: true })
            pressed.OnPointerClick(_pointer);
        if (dragged is Component { IsLive: true })
            dragged.OnEndDrag(_pointer);
    }

    void Scroll(float notches)
    {
        var under = HitTest(PointerPosition);
        // An enabled scroll view anywhere above the point goes before a pager, even if the pager
        // is nearer.
        if (Innermost<ScrollView>(under, static view => view.Enabled) is { } view)
            view.Wheel(notches);
        else
            Innermost<Pager>(under, static pager => pager.Enabled)?.Wheel(notches);
    }

    void GoBack() =>
        world
            .Canvas.GetAllInChildren<Button>()
            .FindLast(button =>
                button is { AnswersEscape: true, Interactable: true } && FindReachablePoint(button) != null
            )
            ?.Click();
}
