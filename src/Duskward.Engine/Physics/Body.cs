namespace Duskward.Engine.Physics;

/// <summary>Moves its node in the physics step, and lets the node's solid circle be pushed.</summary>
public sealed class Body : Component
{
    Vector2 _shift;

    public Vector2 Velocity { get; set; }

    /// <summary>Moves only by its own velocity: it pushes others, and nothing stops it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Stands its ground against other bodies, though walls still hold it.</summary>
    public bool IsPinned { get; set; }

    /// <summary>Rebounds at full speed from every solid its layer meets, however fast it flies.</summary>
    public bool Bounces { get; set; }

    public float GravityScale { get; set; }

    /// <summary>Divides impulses, and decides who gives way in a crowd.</summary>
    public float Mass { get; init; } = 1;

    internal int Index;

    /// <summary>The solid circle that is swept when the body bounces.</summary>
    internal CircleCollider? Hull;

    /// <summary>Takes the body there in the next step, on top of whatever else moves its node until then.</summary>
    public void MovePosition(Vector2 position) => _shift = position - Node.Position;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Applies gravity and the requested move, and returns how far the velocity carries the body.</summary>
    internal Vector2 Advance(float seconds)
    {
        if (_shift != Vector2.Zero)
            Node.Position += _shift;
        _shift = Vector2.Zero;
        if (GravityScale != 0 && !IsKinematic)
            Velocity += PhysicsWorld.Gravity * (GravityScale * seconds);
        return Velocity * seconds;
    }

    protected override void OnActivate() => World.Service<PhysicsWorld>().Add(this);

    protected override void OnDeactivate()
    {
        World.Service<PhysicsWorld>().Remove(this);
        Velocity = _shift = Vector2.Zero;
    }
}
