/*
 * Registers pool factories for the rocket weapon and its evolved form, each with a launcher, a
 * rocket and an explosion. A rocket that ends its flight has the pool show the explosion under its
 * AnimationPref, then passes it a boosted copy of the row and its own kind. That kind replaces the
 * one set in the constructor, so one ExplosionRocket class serves both forms and credits each
 * correctly.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The fireworks and their explosions.</summary>
sealed class RocketTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Rocket, AudioList.rocket_hurt);

    /// <summary>
    /// Times the damage area, its picture and its burst alike. The picture starts at .3 of its size
    /// and is full grown after about .23 s, which is .32 / 1.4.
    /// </summary>
    const float ExplosionTime = .32f;

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Rocket,
            Hit,
            () => Of(new Rocket()),
            BulletPref.RocketBullet,
            () => Firework(new RocketBullet(), "shot_rocket", radius: .3f, Amber).Boosted()
        );
        // The evolved rocket keeps its row's speed whatever the boosts.
        templates.AddLauncher(
            WeaponCategory.RocketEvo,
            Hit,
            () => Of(new RocketEvo()),
            BulletPref.RocketBulletEvo,
            () => Firework(new RocketBulletEvo(), "shot_rocket_evo", radius: .45f, Rose)
        );
        // Knockback belongs to the explosion and not to the rocket, whose KnockBackPower stays 0
        // and so pushes nothing.
        templates.Add(
            AnimationPref.ExplosionRocketAnimation,
            () => Explosion("shot_explosion", Amber, sparks: 6, knockBack: 2)
        );
        templates.Add(
            AnimationPref.ExplosionRocketEvoAnimation,
            () => Explosion("shot_explosion_evo", Ice, sparks: 14, knockBack: 5)
        );
    }

    /// <summary>
    /// The radius is also the trail's width, so a rocket that hits wider draws a thicker trail.
    /// Without a trigger, Touch would not be called and the rocket would explode only when its time
    /// is up.
    /// </summary>
    static Node Firework(HeroBullet rocket, string sprite, float radius, Color flame) =>
        Of(rocket)
            .Hitting(radius)
            .Trailing(flame, width: radius, seconds: .22f)
            .With(Picture(sprite, 1.2f), Sparks(flame, count: 8, distance: 1.6f).Shifted(-.4f));

    // One unit in radius, so the row's Other is its reach.
    static Node Explosion(string sprite, Color color, int sparks, float knockBack) =>
        Of(new ExplosionRocket { TimeDisable = ExplosionTime, KnockBackPower = knockBack })
            .Hitting(1)
            .With(
                Picture(sprite, .85f, SortLayer.Effects)
                    .Once(
                        ExplosionTime,
                        static t => new Pose
                        {
                            Scale = new(.3f + .7f * Ease.OutQuart.At(t * 1.4f)),
                            Rotation = 25 * t,
                            Tint = Fade(t, .3f),
                        }
                    ),
                Burst(color, sparks, distance: 1.4f, ExplosionTime)
            );
}
