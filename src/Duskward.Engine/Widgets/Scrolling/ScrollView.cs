namespace Duskward.Engine.Widgets;

/// <summary>A window on longer content, moved by drag, inertia and wheel. Positions count from the content's start.</summary>
public class ScrollView(Axis axis, Node content) : Component, IDragHandler, ILayoutListener
{
    const float Friction = 3.2f;
    const float Spring = 14;
    const float WheelStep = 160;
    const float RestingSpeed = 12;

    float _velocity;
    float _reported;
    float _lastLimit;
    bool _coasting;

    /// <summary>Raised in the tick in which the position changed, whatever changed it.</summary>
    public event Action? Scrolled;

    public Axis Axis => axis;
    public Node Content => content;
    public bool IsDragging { get; private set; }
    public float ViewportSize => Node.Size[(int)axis];
    public float ContentSize => content.Size[(int)axis];
    public float MaxScrollPosition => MathF.Max(ContentSize - ViewportSize, 0);

    /// <summary>Setting it stops any movement and stays inside the content.</summary>
    public float ScrollPosition
    {
        get => Offset;
        set
        {
            (_velocity, _coasting) = (0, false);
            Offset = Math.Clamp(value, 0, MaxScrollPosition);
            Report();
        }
    }

    float Offset
    {
        get => Along(content.AnchoredPosition);
        set => content.AnchoredPosition = axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxScrollPosition);

    /// <summary>Scrolls at once so that a node inside the content is as central as it can be.</summary>
    public void Reveal(Node node)
    {
        Layout.Rebuild(content);
        ScrollPosition += Along(Node.LocalRect.Center - Node.ToLocal(node.WorldRect.Center));
    }

    public virtual void OnLaidOut()
    {
        if (MaxScrollPosition < _lastLimit && !IsDragging && Overshoot > 0)
            ScrollPosition = MaxScrollPosition;
        _lastLimit = MaxScrollPosition;
    }

    bool IDragHandler.AcceptsDrag(Axis direction) => direction == axis;

    void IDragHandler.OnBeginDrag(Pointer pointer) => (IsDragging, _velocity) = (true, 0);

    void IDragHandler.OnDrag(Pointer pointer) => Offset += Along(pointer.Delta) * (Overshoot == 0 ? 1 : .35f);

    void IDragHandler.OnEndDrag(Pointer pointer) => (IsDragging, _coasting) = (false, true);

    // A push that friction brings to rest exactly one step further on.
    internal void Wheel(float notches)
    {
        if (MaxScrollPosition > 0)
            (_velocity, _coasting) = (_velocity - notches * WheelStep * Friction, true);
    }

    protected override void OnLateFrame()
    {
        if (IsDragging)
            _velocity = float.Lerp(_velocity, (Offset - _reported) / Time.UnscaledDelta, .4f);
        else if (_coasting)
            Coast(Time.UnscaledDelta);
        Report();
    }

    protected override void OnDeactivate()
    {
        if (IsDragging || _coasting)
            ScrollPosition = Offset;
        IsDragging = false;
    }

    protected virtual void OnScrolled() { }

    float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : -vector.X;

    void Coast(float seconds)
    {
        _velocity *= MathF.Exp(-seconds * (Overshoot == 0 ? Friction : Spring * 2));
        Offset += _velocity * seconds - Overshoot * Spring * seconds;
        if (MathF.Abs(_velocity) < RestingSpeed && MathF.Abs(Overshoot) < .5f)
            ScrollPosition = Offset;
    }

    void Report()
    {
        if (Offset == _reported)
            return;
        _reported = Offset;
        OnScrolled();
        Scrolled?.Invoke();
    }
}
