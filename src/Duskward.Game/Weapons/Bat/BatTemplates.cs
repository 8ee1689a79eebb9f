/*
 * Registers the plain and the evolved cudgel, whose swings share one builder and one pair of
 * clips. Swing makes the bullet, its arc and a second hit box further out; EvolvedSwing adds a
 * wave to that. BaseBallBatBullet.Start looks up the Animator and the BaseBallBatAnimation child
 * and plays a clip by name, so a swing needs both parts and both clips.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The cudgel and its swings.</summary>
sealed class BatTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.BaseBallBat, AudioList.baseball_hurt);

    const string Wave = "wave";
    const float HitBoxKnockBack = 3;

    static readonly Clip[] Swings =
    [
        SwingClip(BaseBallBatBullet.FightLeft, side: -1),
        SwingClip(BaseBallBatBullet.FightRight, side: 1),
    ];

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.BaseBallBat,
            Hit,
            () => Of(new BaseBallBat { Skin = "weapon_15" }),
            BulletPref.BaseBallBatBullet,
            () => Swing(new BaseBallBatBullet { KnockBackPower = 5 }, WeaponCategory.BaseBallBat, "shot_club", Cream)
        );
        templates.AddLauncher(
            WeaponCategory.BaseBallBatEvo,
            Hit,
            () => Of(new BaseBallBatEvo { Skin = "weapon_15_evo" }),
            BulletPref.BaseBallBatBulletEvo,
            EvolvedSwing
        );
    }

    /// <summary>
    /// The side mirrors the arc to suit the two ways a swing turns. The wave slides out fast and
    /// then slows: at t = .5 OutQuad gives .75, so it is already .675 of its .9 out.
    /// </summary>
    static Clip SwingClip(string name, int side) =>
        new Clip(name, .3f)
            .With(Main, t => new Pose { Scale = new(1, side), Tint = Fade(t) })
            .With(Wave, t => new Pose { Offset = new(Ease.OutQuad.At(t) * .9f, 0), Tint = Fade(t, .2f) });

    static Node EvolvedSwing()
    {
        var wave = Picture("shot_club_wave", .6f).Shifted(1);
        var swing = Swing(
                new BaseBallBatBulletEvo { KnockBackPower = 6 },
                WeaponCategory.BaseBallBatEvo,
                "shot_club_evo",
                Leaf
            )
            .With(wave);
        // The plain swing binds only Main. The wave is made out here, so its track is bound once
        // Swing has built the animator.
        swing.Get<Animator>()!.Bind(Wave, wave.Get<SpriteRenderer>()!);
        return swing;
    }

    /// <summary>
    /// The hit box is given its kind because its constructor sets the plain one, which would
    /// otherwise stay in the evolved swing.
    /// </summary>
    static Node Swing(HeroBullet swing, WeaponCategory kind, string sprite, Color sparks)
    {
        var arc = Picture(sprite, .7f).Shifted(.85f);
        return Of(swing)
            .Hitting(.7f, ahead: .6f)
            .Having(new Animator(Swings).Bind(Main, arc.Get<SpriteRenderer>()!))
            .With(
                arc,
                Of(new BaseBallBatAnimation { Type = kind, KnockBackPower = HitBoxKnockBack }).Hitting(.5f, ahead: 1),
                Burst(sparks, count: 5, distance: .7f, seconds: .3f).Shifted(1.2f)
            );
    }
}
