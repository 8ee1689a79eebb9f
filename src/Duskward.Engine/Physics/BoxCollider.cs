namespace Duskward.Engine.Physics;

/// <summary>A rectangle that turns and scales with its node.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    const float Endless = 10_000;

    OrientedBox _box;

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    /// <summary>
    /// A unit direction in the world. When set, everything behind the face that looks this way counts as inside, so
    /// that nothing gets round or through a wall that moves.
    /// </summary>
    public Vector2? Facing { get; init; }

    internal override Bounds Measure(in Matrix3x2 toWorld)
    {
        var across = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(across.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var right = scale.X > 0 ? across / scale.X : Vector2.UnitX;
        _box = new OrientedBox(Vector2.Transform(Offset, toWorld), right, Size * scale * .5f);
        return Facing is null ? _box.Bounds : Bounds.Around(_box.Centre, new Vector2(Endless));
    }

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        if (Facing is not { } facing)
            return _box.DistanceTo(point, out normal);

        normal = facing;
        return Vector2.Dot(point - _box.Centre, facing) - _box.ExtentAlong(facing);
    }

    internal override bool Overlaps(in OrientedBox box) => _box.Overlaps(box);

    private protected override bool Overlaps(Collider other) => other.Overlaps(_box);
}
