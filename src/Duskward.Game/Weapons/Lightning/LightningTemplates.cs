/*
 * Registers pool factories for the lightning weapon and its evolved form, each with a launcher, a
 * bullet and a strike. When a bullet's time is up, it has the pool show the strike under the
 * AnimationPref it was built with and hands over a copy of the row. The keys used here must
 * therefore match those in the bullets' constructors.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The bells and their strikes.</summary>
sealed class LightningTemplates : IPoolTemplates
{
    /// <summary>
    /// Shared by both launchers, as the evolved bullet and strike carry the base kind too.
    /// </summary>
    static readonly HitSound Hit = new(WeaponCategory.LightningEmitter, AudioList.lightning_hurt);

    /// <summary>
    /// Sets the life of the damage area as well as the length of its pictures, so the two end
    /// together.
    /// </summary>
    const float StrikeTime = .35f;

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.LightningEmitter,
            Hit,
            () => Of(new Lighting()),
            BulletPref.LightingBullet,
            () => Of(new LightingBullet())
        );
        templates.AddLauncher(
            WeaponCategory.LightningEmitterEvo,
            Hit,
            () => Of(new LightingEvo()),
            BulletPref.LightingBulletEvo,
            () => Of(new LightingBulletEvo())
        );
        templates.Add(AnimationPref.LightingAOEAnimation, () => Strike("shot_lightning", "shot_scorch", Ice));
        // The evolved strike is the same component with other art, because LightingBullet looks
        // for a LightingAOEAnimation on whatever it leaves.
        templates.Add(
            AnimationPref.LightingEvoAOEAnimation,
            () => Strike("shot_lightning_evo", "shot_scorch_evo", Violet)
        );
    }

    // One unit in radius, so the row's Other is its reach.
    static Node Strike(string bolt, string scorch, Color color) =>
        Of(new LightingAOEAnimation { TimeDisable = StrikeTime })
            .Hitting(1)
            .With(
                Picture(scorch, 1.2f, SortLayer.Effects)
                    .Once(
                        StrikeTime,
                        static t => new Pose { Scale = new(.5f + .5f * Ease.OutQuart.At(t * 2)), Tint = Fade(t) }
                    ),
                Picture(bolt, .7f, SortLayer.Effects)
                    .Once(
                        StrikeTime,
                        static t => new Pose { Scale = new(Pose.Wave(t * 2) < 0 ? -1 : 1, 1), Tint = Fade(t, .4f) }
                    ),
                Burst(color, count: 6, distance: 1.3f, StrikeTime)
            );
}
