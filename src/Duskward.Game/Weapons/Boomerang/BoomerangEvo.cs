using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Releases all its blades at once: the first above the hero, the others below.</summary>
public sealed class BoomerangEvo() : Launcher(WeaponCategory.Boomerang, AudioList.boomerang_evo_create)
{
    public override void Fire() => SpawnBullet();

    public override void SpawnBullet() => ShootAll();

    protected override void Shoot(int index) =>
        Launch(Player.Position, Player.Position + (index == 0 ? Vector2.UnitY : -Vector2.UnitY));
}
