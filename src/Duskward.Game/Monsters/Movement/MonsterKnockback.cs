using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Pushes a monster away from the hero for a moment when a weapon hits it.</summary>
public sealed class MonsterKnockback : Component
{
    public const float MAX_WEIGHT = 10;

    const float TimeKnockback = .1f;

    [Inject]
    readonly PlayerManager _player = null!;

    Vector2 _direction;
    float _speed;
    float _timeLeft;

    /// <summary>Its resistance; above <see cref="MAX_WEIGHT"/> it is never pushed.</summary>
    public float Weight { get; set; } = MAX_WEIGHT;

    public void Knockback(float power)
    {
        if (Weight > MAX_WEIGHT)
            return;
        _speed = MAX_WEIGHT - Weight + _player.PercentKnockBack + power;
        _direction = (Node.Position - _player.Position).Normalized();
        _timeLeft = TimeKnockback;
    }

    /// <summary>One frame of the latest push, sideways only.</summary>
    public void KnockBackX() => Push(Vector2.UnitX * MathF.Sign(Node.Position.X - _player.Position.X));

    /// <summary>One frame of the latest push, up or down only.</summary>
    public void KnockbackY() => Push(Vector2.UnitY * MathF.Sign(Node.Position.Y - _player.Position.Y));

    protected override void OnActivate() => _timeLeft = 0;

    protected override void OnFrame()
    {
        if (_timeLeft <= 0)
            return;
        _timeLeft -= Time.Delta;
        Push(_direction);
    }

    void Push(Vector2 direction) => Node.Position += direction * (_speed * Time.Delta);
}
