namespace Duskward.Engine;

public sealed partial class Node
{
    // Measured from the anchors for a rectangle, else from the parent's origin.
    Vector2 _offset;
    Vector2 _scale = Vector2.One;
    float _rotation;
    Matrix3x2 _worldMatrix;

    // A stale node has only stale descendants, which lets MarkMoved stop early.
    bool _stale = true;

    /// <summary>
    /// The node or an ancestor moved, turned or was resized. Raised once, and again only after the world transform
    /// has been read; a handler should just take note.
    /// </summary>
    public event Action? Moved;

    public Vector2 LocalPosition
    {
        get => _box == null ? _offset : _offset + AnchorPoint;
        set => Change(ref _offset, _box == null ? value : value - AnchorPoint);
    }

    public Vector2 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value)
                return;
            _rotation = value;
            MarkMoved();
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the rotations down to this node.</summary>
    public float Rotation
    {
        get => _rotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales down to this node, signs included.</summary>
    public Vector2 WorldScale
    {
        get => _scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = value / inherited;
        }
    }

    /// <summary>The node's own x axis in the world.</summary>
    public Vector2 Right => Mathf.Direction(Rotation);

    public Vector2 Up => Mathf.Direction(Rotation + 90);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _worldMatrix;
        }
    }

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world)
    {
        ref readonly var matrix = ref WorldMatrix;
        if (matrix.IsIdentity)
            return world;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }

    void Recompute()
    {
        var turn = _rotation == 0 ? Vector2.UnitX : Mathf.Direction(_rotation);
        var at = LocalPosition;
        var local = new Matrix3x2(
            turn.X * _scale.X,
            turn.Y * _scale.X,
            -turn.Y * _scale.Y,
            turn.X * _scale.Y,
            at.X,
            at.Y
        );
        _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        _box?.Size = AnchorSpan + _box.SizeDelta;
        _stale = false;
    }

    bool Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return false;
        field = value;
        MarkMoved();
        return true;
    }

    void MarkMoved()
    {
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.MarkMoved();
    }
}
