/*
 * Fires its whole row of stones in one go, as Fire leads through SpawnBullet to ShootAll, and
 * Shoot spaces them evenly round the hero: with an Amount of 8, index 2 aims at 90 degrees.
 */
using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Throws a whole ring of stones outwards at once.</summary>
public sealed class BrickEvo() : Launcher(WeaponCategory.Brick, AudioList.brick_create)
{
    public override RowRules Rules { get; } = new() { Other = RowFigure.Any };

    public override void Fire() => SpawnBullet();

    public override void SpawnBullet() => ShootAll();

    protected override void Shoot(int index) =>
        Launch(Player.Position, Player.Position + Clockwise(index * 360f / Row.Amount));
}
