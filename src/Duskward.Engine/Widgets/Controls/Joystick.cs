namespace Duskward.Engine.Widgets;

/// <summary>A stick that appears wherever its node is pressed. While no finger holds it, the keys steer.</summary>
public sealed class Joystick(Node ring, Node knob, float reach) : Control, IDragHandler
{
    Vector2 _held;
    Vector2? _restingPlace;

    /// <summary>At most 1 long, and exactly zero at rest.</summary>
    public Vector2 Direction =>
        !IsLive ? Vector2.Zero
        : IsHeld ? _held
        : World.Input.KeyAxis;

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsHeld => _restingPlace != null;

    /// <summary>How far the finger moves for full deflection.</summary>
    public float Reach => reach;

    bool IDragHandler.AcceptsDrag(Axis direction) => true;

    void IDragHandler.OnDrag(Pointer pointer) =>
        _held = ((pointer.Position - pointer.PressPosition) / reach).ClampedTo(1);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        _restingPlace = ring.AnchoredPosition;
        ring.Position = pointer.Position;
    }

    protected internal override void OnPointerUp(Pointer pointer) => LetGo();

    protected override void OnLateFrame() => knob.AnchoredPosition = Direction * reach;

    protected override void OnDeactivate() => LetGo();

    void LetGo()
    {
        ring.AnchoredPosition = _restingPlace ?? ring.AnchoredPosition;
        (_restingPlace, _held) = (null, Vector2.Zero);
    }
}
