namespace Duskward.Engine.Widgets;

/// <summary>A value in a range, shown by a filled image. With a handle the pointer sets it; without, it is a bar.</summary>
public sealed class Slider(Image fill, Node? handle = null) : Control, IDragHandler
{
    float _value;

    /// <summary>Raised only on a real change, also when a new range moves the value.</summary>
    public event Action<float>? Changed;

    public Image Fill => fill;
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
            fill.FillAmount = Mathf.InverseLerp(MinValue, MaxValue, _value);
            if (handle != null)
                handle.AnchorMin = handle.AnchorMax = new Vector2(fill.FillAmount, .5f);
            if (_value != previous)
                Changed?.Invoke(_value);
        }
    }

    public Tween ValueTo(float value, float duration) =>
        World.Tweens.To(Node, this, static s => s.Value, static (s, v) => s.Value = v, float.Lerp, value, duration);

    bool IDragHandler.AcceptsDrag(Axis direction) => Interactable;

    void IDragHandler.OnDrag(Pointer pointer) => OnPointerDown(pointer);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        var track = fill.Node.WorldRect;
        if (Interactable)
            Value = Mathf.Lerp(MinValue, MaxValue, Mathf.InverseLerp(track.Left, track.Right, pointer.Position.X));
    }
}
