namespace Duskward.Engine.Physics;

/// <summary>A shape that follows its node, blocks bodies or reports overlaps to whoever listens to its events.</summary>
/// <remarks>
/// Events are raised only in the physics step, and only while both sides are live. Switching a collider off forgets its
/// contacts: the other side hears an exit, and switching it on again gives fresh enters.
/// </remarks>
public abstract class Collider : Component
{
    PhysicsWorld? _physics;

    public event Action<Collider>? TriggerEnter;

    /// <summary>Raised on every step of an overlap after the one that raised <see cref="TriggerEnter"/>.</summary>
    public event Action<Collider>? TriggerStay;
    public event Action<Collider>? TriggerExit;
    public event Action<Collider>? CollisionEnter;
    public event Action<Collider>? CollisionStay;
    public event Action<Collider>? CollisionExit;

    /// <summary>What others take this collider for; its node's tag unless it is given its own.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Tag
    {
        get => field ?? Node.Tag;
        set;
    }

    /// <summary>The row of the layer matrix, 0 to 31.</summary>
    public int Layer { get; init; }

    /// <summary>A trigger only reports; a solid collider also pushes.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The shape's centre in its node's space.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The body on the same node. A solid collider without one is a wall.</summary>
    public Body? Body { get; private set; }

    internal Bounds Bounds;
    internal GridPlace Place;
    internal bool IsStale;
    internal long MeasuredInStep;

    /// <summary>Names this spell of being switched on, so that no contact outlives it; 0 while off.</summary>
    internal uint Spell;

    /// <summary>How far a point lies outside the shape as of the last step; negative inside.</summary>
    public float Clearance(Vector2 point) => DistanceTo(point, out _);

    internal bool Listens(bool toTriggers) =>
        toTriggers
            ? TriggerEnter is not null || TriggerStay is not null || TriggerExit is not null
            : CollisionEnter is not null || CollisionStay is not null || CollisionExit is not null;

    internal Action<Collider>? Listeners(ContactPhase phase, bool isTrigger) =>
        phase switch
        {
            ContactPhase.Enter => isTrigger ? TriggerEnter : CollisionEnter,
            ContactPhase.Stay => isTrigger ? TriggerStay : CollisionStay,
            _ => isTrigger ? TriggerExit : CollisionExit,
        };

    /// <summary>Carries the shape into world space and returns its extent.</summary>
    internal abstract Bounds Measure(in Matrix3x2 toWorld);

    /// <summary>How far a point lies outside the shape (negative inside), and the shortest way out.</summary>
    internal abstract float DistanceTo(Vector2 point, out Vector2 normal);

    internal abstract bool Overlaps(in OrientedBox box);

    /// <summary>The overlap test against a shape that is not a circle.</summary>
    private protected abstract bool Overlaps(Collider other);

    internal bool Touches(Collider other, float slack) =>
        this is CircleCollider circle ? other.DistanceTo(circle.Centre, out _) <= circle.WorldRadius + slack
        : other is CircleCollider ? other.Touches(this, slack)
        : Overlaps(other);

    protected override void OnCreate()
    {
        _physics = World.Service<PhysicsWorld>();
        Node.Moved += Invalidate;
    }

    protected override void OnActivate()
    {
        Body ??= Node.Get<Body>();
        _physics!.Add(this);
    }

    protected override void OnDeactivate() => _physics!.Remove(this);

    private protected void Invalidate()
    {
        if (Spell != 0 && !IsStale)
            _physics!.Invalidate(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
