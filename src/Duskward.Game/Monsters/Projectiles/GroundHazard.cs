using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Something on the ground that hurts the hero at once, and then every second that he stays in it.</summary>
public abstract class GroundHazard : MonsterProjectile
{
    const float DelayDealDmg = 1;

    double _nextHitAt;

    protected override void Launch(Vector2 target) => _nextHitAt = 0;

    protected override void OnTouch(Collider other) { }

    protected override void OnOverlap(Collider other)
    {
        if (!IsInit || !Manager.IsRunning || Time.Now < _nextHitAt)
            return;
        if (other.Tag == Tag.Player)
            _nextHitAt = Time.Now + DelayDealDmg;
        base.OnTouch(other);
    }
}
