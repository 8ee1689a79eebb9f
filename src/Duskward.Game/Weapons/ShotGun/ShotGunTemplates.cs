/*
 * Registers the launchers and pellets of both shotgun kinds, each as a function that builds a
 * fresh node on every call. AddLauncher sets the pellet kind on the launcher, so weapon and pellet
 * are tied together there, and both kinds share one hit sound.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The gun and its pellets.</summary>
sealed class ShotGunTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.ShotGun, AudioList.gun_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.ShotGun,
            Hit,
            () => Held(new ShotGun { KeepsArrow = true, Gun = Gun("held_gun") }),
            BulletPref.ShotGunBullet,
            () =>
                Pellet(new ShotGunBullet { KnockBackPower = 3 }, "shot_pellet", .25f)
                    .Trailing(Cream, width: .14f, seconds: .08f)
        );
        templates.AddLauncher(
            WeaponCategory.ShotGunEvo,
            Hit,
            () => Held(new ShotGunEvo { KeepsArrow = true, Gun = Gun("held_gun_evo") }),
            BulletPref.ShotGunBulletEvo,
            () =>
                Pellet(new ShotGunBulletEvo { KnockBackPower = 3 }, "shot_pellet_evo", .4f)
                    .Trailing(Ember, width: .3f, seconds: .1f)
                    .With(Glow(Ember, 1.3f))
        );
    }

    /// <summary>
    /// Picture puts the renderer on a node of its own; the gun keeps the renderer to turn and flip
    /// it, and Held hangs it below the launcher.
    /// </summary>
    static SpriteRenderer Gun(string sprite) => Picture(sprite).Get<SpriteRenderer>()!;

    static Node Held(ShotGun launcher) => Of(launcher).With(launcher.Gun);

    static Node Pellet(HeroBullet pellet, string sprite, float radius) =>
        Of(pellet).Tagged(Tag.Bullet).Hitting(radius).Boosted().With(Picture(sprite, 1.3f));
}
