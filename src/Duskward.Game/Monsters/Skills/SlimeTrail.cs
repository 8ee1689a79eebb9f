using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The monster leaves a trail that hurts the hero.</summary>
public sealed class SlimeTrail(TrailRenderer trail) : OwnSkill
{
    PolylineCollider? _hitBox;

    public override void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type)
    {
        base.Setup(levelSkill, poolManager, type);

        // The trail's points are in the world, so its hit box stays at the origin.
        var hazard = poolManager.Launch(BulletPref.SlimeTrailCollider, levelSkill, Vector2.Zero, Vector2.Zero);
        _hitBox = hazard?.Node.Get<PolylineCollider>()?.SetPoints([]);
    }

    protected override void OnFrame() => _hitBox?.SetPoints(trail.Points);

    protected override void OnDeactivate()
    {
        _hitBox?.SetActive(false);
        _hitBox = null;
    }
}
