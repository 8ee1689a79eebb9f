using Duskward.Game.Monsters;

namespace Duskward.Game.Weapons;

/// <summary>Pierces and hurts ordinary monsters, and explodes on the third, or at once on a boss.</summary>
public sealed class RocketBulletEvo()
    : RocketBullet(WeaponCategory.RocketEvo, AnimationPref.ExplosionRocketEvoAnimation)
{
    const int MonstersToExplode = 3;

    int _countTakeMonster;

    public override void InIt()
    {
        base.InIt();
        _countTakeMonster = 0;
    }

    protected override void Touch(Node monster)
    {
        var behavior = monster.Get<MonsterBehavior>();
        if (behavior is { IsBoss: false })
            Hurt(monster);
        if (behavior is { IsBoss: true } || ++_countTakeMonster == MonstersToExplode)
            DisableBullet();
    }
}
