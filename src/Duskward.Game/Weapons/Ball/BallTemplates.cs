/*
 * Registers the plain and the evolved ball, each with factories that build a new launcher or
 * bullet at each call. Both bullets go through Yarn, which adds the bounce, boost, thread trail
 * and pictures. The pictures hang under a Swell because BallBullet.DisableBullet looks for one
 * among its children to shrink the ball away; a ball without it would fail there.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The balls of yarn.</summary>
sealed class BallTemplates : IPoolTemplates
{
    /// <summary>
    /// The evolved ball shares this sound, category included.
    /// </summary>
    static readonly HitSound Hit = new(WeaponCategory.Ball, AudioList.ball_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Ball,
            Hit,
            () => Of(new Ball()),
            BulletPref.BallBullet,
            () =>
                Yarn(
                    new BallBullet { KnockBackPower = 3 },
                    radius: .38f,
                    Color.Hex(0xF2606E),
                    Picture("shot_ball", 1.15f).Spinning(.5f)
                )
        );
        templates.AddLauncher(
            WeaponCategory.BallEvo,
            Hit,
            () => Of(new BallEvo()),
            BulletPref.BallBulletEvo,
            () =>
                Yarn(
                    new BallBulletEvo { KnockBackPower = 4 },
                    radius: .48f,
                    Ice,
                    Picture("shot_ball_evo", 1.15f).Spinning(.5f),
                    Glow(Ice, 2)
                )
        );
    }

    // The trail is the thread that unwinds behind it.
    static Node Yarn(HeroBullet ball, float radius, Color thread, params ReadOnlySpan<Node?> pictures) =>
        Of(ball)
            .Bouncing(radius)
            .Boosted()
            .Trailing(thread, width: .12f, seconds: .45f)
            .With(Of(new Swell()).With(pictures));
}
