namespace Duskward.Game.Monsters;

/// <summary>Pushes a monster away from the hero for a moment when a weapon hits it.</summary>
public sealed class MonsterKnockback : Component
{
    public const float MAX_WEIGHT = 10;

    const float TimeKnockback = .1f;

    [Inject]
    readonly PlayerManager _player = null!;

    Vector2 _velocity;
    float _timeLeft;

    /// <summary>Its resistance; above <see cref="MAX_WEIGHT"/> it is never pushed.</summary>
    public float Weight { get; set; } = MAX_WEIGHT;

    public void Knockback(float power)
    {
        if (Weight > MAX_WEIGHT)
            return;
        var speed = MAX_WEIGHT - Weight + _player.PercentKnockBack + power;
        _velocity = (Node.Position - _player.Position).Normalized() * speed;
        _timeLeft = TimeKnockback;
    }

    protected override void OnActivate() => _timeLeft = 0;

    protected override void OnFrame()
    {
        if (_timeLeft <= 0)
            return;
        _timeLeft -= Time.Delta;
        Node.Position += _velocity * Time.Delta;
    }
}
