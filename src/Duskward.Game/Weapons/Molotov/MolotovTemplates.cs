/*
 * Registers pool factories for the flask weapon and its evolved form, each with a launcher, a
 * flask and a fire. The launcher spreads its flasks on a ring, and a flask that lands has the pool
 * show the fire under its AnimationPref and calls SetData on it. Flasks get no hit area here; the
 * fires do the burning.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The flasks and their fires.</summary>
sealed class MolotovTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Molotov, AudioList.molotov_hurt);

    /// <summary>
    /// Flare is the entrance, growing the fire from nothing to full size in .25 s, and Flicker is
    /// the idle look.
    /// </summary>
    static readonly Clip[] Flames =
    [
        new Clip("Flicker", .5f).With(
            Main,
            t => new Pose { Scale = Pose.Squash(.035f * Pose.Wave(t)), Tint = Color.White.WithAlpha(.8f) }
        ),
        new Clip("Flare", .25f).With(Main, t => new Pose { Scale = new(Ease.OutBack.At(t)) }),
    ];

    public void AddTo(PoolTemplates templates)
    {
        // With an Amount of 4, flasks land 3 units from the launcher and 90 degrees apart.
        templates.AddLauncher(
            WeaponCategory.Molotov,
            Hit,
            () => Of(new Molotov { RadiusBullet = 3 }),
            BulletPref.MolotovBullet,
            () => Flask(new MolotovBullet(), "shot_flask")
        );
        templates.AddLauncher(
            WeaponCategory.MolotovEvo,
            Hit,
            () => Of(new MolotovEvo { RadiusBullet = 3.6f }),
            BulletPref.MolotovBulletEvo,
            () => Flask(new MolotovBulletEvo(), "shot_flask_evo")
        );
        // The pulse in Fire opens the trigger for .1 s and shuts it for .75 s, so a monster
        // standing in the flames is touched anew about every .85 s.
        templates.Add(AnimationPref.MolotovAnimation, () => Fire(new MolotovAnimation(), "shot_fire", Amber));
        templates.Add(AnimationPref.MolotovEvoAnimation, () => Fire(new MolotovEvoAnimation(), "shot_fire_evo", Ice));
    }

    /// <summary>
    /// The arc moves only the picture: MolotovBullet measures its arrival by the node's own
    /// position, which keeps to a straight line.
    /// </summary>
    static Node Flask(HeroBullet flask, string sprite) =>
        Of(flask)
            .With(
                Picture(sprite, 1.2f)
                    .Once(.5f, static t => new Pose { Offset = new(0, Pose.Arc(t)), Rotation = -540 * t })
            );

    // One unit in radius, so the row's Other is its reach.
    static Node Fire(MolotovAnimation fire, string sprite, Color embers) =>
        Of(fire)
            .Hitting(1)
            .Having(new ContactPulse(onTime: .1f, offTime: .75f))
            .With(
                Picture(sprite, .9f, SortLayer.Ground)
                    .Animated(new Animator(Flames) { Idle = "Flicker", Entrance = "Flare" }),
                Sparks(embers, count: 4, distance: .7f, direction: 90, area: 1.2f)
            );
}
