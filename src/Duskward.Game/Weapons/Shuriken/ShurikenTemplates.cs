/*
 * Registers the plain and the evolved star launcher, each with the star it throws, as functions
 * that build fresh nodes. Both stars go through Star and so share tag, trigger and spin; the
 * evolved one adds a stronger knock-back, a longer trail and a glow.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The throwing stars.</summary>
sealed class ShurikenTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Shuriken, AudioList.shuriken_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Shuriken,
            Hit,
            () => Of(new Shuriken()),
            BulletPref.ShurikenBullet,
            () =>
                Star(new ShurikenBullet { KnockBackPower = 1 }, "shot_star").Trailing(Amber, width: .24f, seconds: .1f)
        );
        templates.AddLauncher(
            WeaponCategory.ShurikenEvo,
            Hit,
            () => Of(new ShurikenEvo()),
            BulletPref.ShurikenBulletEvo,
            () =>
                Star(new ShurikenBulletEvo { KnockBackPower = 2 }, "shot_star_evo")
                    .Trailing(Ice, width: .42f, seconds: .2f)
                    .With(Glow(Ice, 1.5f))
        );
    }

    /// <summary>
    /// The spin sits on the child picture, so the star's own node is not turned by it.
    /// </summary>
    static Node Star(HeroBullet star, string sprite) =>
        Of(star).Tagged(Tag.Bullet).Hitting(.3f).Boosted().With(Picture(sprite, 1.4f).Spinning(.35f));
}
