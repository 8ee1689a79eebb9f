namespace Duskward.Game.Weapons;

/// <summary>A spike. The row's Speed is the burr's, so it has one of its own.</summary>
public sealed class DurianBulletEvo() : SingleHitBullet(WeaponCategory.DurianEvo, drawsBlood: true)
{
    const float OwnSpeed = 10;

    protected override void Start()
    {
        base.Start();
        Speed = OwnSpeed;
    }
}
