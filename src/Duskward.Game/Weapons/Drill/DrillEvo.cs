using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Launches one drill, which stays for the rest of the battle.</summary>
public sealed class DrillEvo() : Launcher(WeaponCategory.Drill, AudioList.drill_create)
{
    bool _isFire;

    protected override bool RecallsBullets => false;

    public override void FireBullet()
    {
        if (!IsStartFireBullet || _isFire)
            return;
        _isFire = true;
        SpawnBullet();
    }

    protected override void Shoot(int index) => Launch(Player.Position, Player.GetRandomEnemy());
}
