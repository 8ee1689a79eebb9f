namespace Duskward.Game.Monsters;

/// <summary>A bell that flies out until it meets a wall, and then back to its gun.</summary>
public sealed class BoomerangPhone : MonsterProjectile
{
    bool _isBack;

    public float SpeedBack { get; init; } = 2.5f;

    protected override bool EndsWithFight => false;

    protected override void Launch(Vector2 target)
    {
        _isBack = false;
        Face(target);
    }

    protected override void Fly()
    {
        if (!_isBack || Gun == null)
            MoveAhead();
        else if (Approach(Gun.Node.Position, SpeedBack))
            DisableBullet();
    }

    protected override void OnTouch(Collider other)
    {
        base.OnTouch(other);
        _isBack |= other.IsWall();
    }
}
