/*
 * Registers the plain and the evolved boomerang with factories that build a new launcher or blade
 * at each call. The spin is put on the picture, a child, so that it does not clash with the
 * bullet's own node, which Fly moves and, for the evolved blade, also turns.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The boughs that come back.</summary>
sealed class BoomerangTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Boomerang, AudioList.boomerang_hurt);
    /// <summary>
    /// Filed under the same category as the plain hit; only the sound differs.
    /// </summary>
    static readonly HitSound EvolvedHit = new(WeaponCategory.Boomerang, AudioList.boomerang_evo_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Boomerang,
            Hit,
            () => Of(new Boomerang()),
            BulletPref.BoomerangBullet,
            () =>
                Of(new BoomerangBullet { KnockBackPower = 1 })
                    .Hitting(.42f)
                    .Boosted()
                    .Trailing(Leaf, width: .3f, seconds: .14f)
                    .With(Picture("shot_boomerang").Spinning(.3f))
        );
        // The evolved row's Other is a turn per frame, not a scale as in the plain blade, so the
        // larger size is set here: .8 against .42.
        templates.AddLauncher(
            WeaponCategory.BoomerangEvo,
            EvolvedHit,
            () => Of(new BoomerangEvo()),
            BulletPref.BoomerangBulletEvo,
            () =>
                Of(new BoomerangBulletEvo { KnockBackPower = 3 })
                    .Hitting(.8f)
                    .Boosted()
                    .Trailing(Mint, width: .8f, seconds: .35f)
                    .With(Picture("shot_boomerang_evo", 1.5f).Spinning(.25f), Sparks(Cream, count: 5, distance: 1.6f))
        );
    }
}
