/*
 * Registers the drill launcher and its evolved form, each with a recipe for its bullet, under one
 * shared hit sound. Boring gives both bullets their animated picture, and ViewProbe builds an
 * extra child for the evolved one.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The drills.</summary>
sealed class DrillTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Drill, AudioList.drill_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Drill,
            Hit,
            () => Of(new Drill()),
            BulletPref.DrillBullet,
            () =>
                Of(new DrillBullet())
                    .Bouncing(.34f)
                    .Boosted()
                    .Trailing(Rose, width: .3f, seconds: .2f)
                    .With(Boring("shot_drill", 1.2f))
        );
        // DrillBulletEvo looks for a RenderInRange among its children in OnCreate and subscribes
        // to its callback, so the probe must be part of this recipe.
        templates.AddLauncher(
            WeaponCategory.DrillEvo,
            Hit,
            () => Of(new DrillEvo()),
            BulletPref.DrillBulletEvo,
            () =>
                Of(new DrillBulletEvo())
                    .Hitting(.65f)
                    .Boosted()
                    .Trailing(Violet, width: .7f, seconds: .4f)
                    .With(Boring("shot_drill_evo", 1.7f), Sparks(Cream, count: 8, distance: 2.2f), ViewProbe())
        );
    }

    // Shots do not meet the view's trigger, but spawn points do.
    static Node ViewProbe() =>
        Of(new RenderInRange(sprite: null) { Disable = true })
            .Having(new CircleCollider(.1f) { Layer = Layer.SpawnPoint, IsTrigger = true });

    /// <summary>
    /// The height flips between 1 and -.9 every .06 seconds, half of the loop, so the mirrored
    /// sprite seems to spin about its long axis. The width stays at 1.
    /// </summary>
    static Node Boring(string sprite, float scale) =>
        Picture(sprite, scale).Looping(.12f, static t => new Pose { Scale = new(1, t < .5f ? 1 : -.9f) });
}
