/*
 * Replaces the base gun's fan with a volley in which each pellet starts near the muzzle and strays
 * a little from the heading, while the base still places and turns the gun.
 */
using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Fires a stream of slightly scattered pellets from the muzzle.</summary>
public sealed class ShotGunEvo() : ShotGun(AudioList.shotgun_evo_create)
{
    const float MuzzleScatter = .45f;
    const int AngleScatter = 5;

    public override void Fire() => StartVolley(Shoot);

    protected override void Shoot(int index)
    {
        var from =
            Tip + new Vector2(Random.Range(-MuzzleScatter, MuzzleScatter), Random.Range(-MuzzleScatter, MuzzleScatter));
        Launch(from, from + Mathf.Direction(Heading + Random.Range(-AngleScatter, AngleScatter)));
    }
}
