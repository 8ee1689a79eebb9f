/*
 * Registers a factory for each kind of monster shot, blast, pool and trail. A flying shot is put
 * together in layers: Hazard makes the root with its trigger collider and projectile, Flying makes
 * the picture child with its glow, and Shot joins the two. Carried and Bouncing add a Body on top
 * of that. Clips move only the picture child, so a pulsing or enlarged picture leaves the collider
 * on the root as it is.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The templates of the monsters' shots and hazards.</summary>
sealed class ProjectileTemplates : IPoolTemplates
{
    /// <summary>
    /// Shared with the slime skill, which derives the width of its drawn trail from it, so the
    /// picture follows when this changes.
    /// </summary>
    public const float SlimeRadius = .25f;

    /// <summary>
    /// The pool hits within .9 * .8 = .72 of its centre but is drawn 2.16 wide, so its outer rim
    /// does no harm.
    /// </summary>
    const float PoolRadius = .9f;
    const float BlastRadius = 1.5f;
    /// <summary>
    /// Given to both the hazard and its effect, so that the blast is seen for as long as it is told
    /// to last.
    /// </summary>
    const float BlastTime = .3f;

    /// <summary>Shots are drawn larger than they hit, so that they are seen and near misses stay misses.</summary>
    const float Enlarged = 1.3f;
    /// <summary>
    /// Names the picture node, the part the clips pose and the target of Bind; all three must stay
    /// the same or the clips lose their sprite.
    /// </summary>
    const string Picture = "Picture";

    /// <summary>Every shot glows in this one colour, which nothing of the hero's has, so that it stands out in a crowd.</summary>
    static readonly Color Danger = Color.Hex(0xFF2D55, .85f);

    /// <summary>
    /// The scale swings about 1.3 by .1 times the wave. All three clips may be named Fly because
    /// each animator is given just one of them.
    /// </summary>
    static readonly Clip Throb = new Clip("Fly", .4f).With(
        Picture,
        t => new Pose { Scale = new(Enlarged + .1f * Pose.Wave(t)) }
    );
    /// <summary>
    /// A full turn as t goes from 0 to 1, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Tumble = new Clip("Fly", .55f).With(
        Picture,
        t => new Pose { Rotation = -360 * t, Scale = new(Enlarged) }
    );
    /// <summary>
    /// Leaves out Enlarged, because the pool's sprite already has its full drawn size.
    /// </summary>
    static readonly Clip Seethe = new Clip("Fly", 1.3f).With(
        Picture,
        t => new Pose { Scale = Pose.Squash(.035f * Pose.Wave(t)) }
    );

    /// <summary>
    /// Each lambda creates its projectile anew, so no two nodes share one and its settings can
    /// change in flight without touching another shot.
    /// </summary>
    public void AddTo(PoolTemplates templates)
    {
        templates.Add(
            BulletPref.PeaBullet,
            () => Shot(new PeaBullet { Speed = 3.2f, IsBreakable = true }, "shot_pea", .2f)
        );
        templates.Add(BulletPref.BigPeaBullet, () => Shot(new PeaBullet { Speed = 3.4f }, "shot_big_pea", .34f));
        templates.Add(
            BulletPref.ThunderBullet,
            () => Shot(new PeaBullet { Speed = 4, IsBreakable = true }, "shot_thunder", .24f)
        );
        templates.Add(
            BulletPref.PoisonBullet,
            () => Shot(new PeaBullet { Speed = 3, IsBreakable = true }, "shot_poison", .24f)
        );
        templates.Add(
            BulletPref.UnbreakBullet,
            () => Shot(new PeaBullet { Speed = 2.8f }, "shot_unbreakable", .3f, Tumble)
        );
        templates.Add(BulletPref.Axe, () => Shot(new PeaBullet { Speed = 5.5f }, "shot_axe", .36f, Tumble));
        // This projectile is a BodyProjectile, so it goes through Carried to get a Body, unlike
        // the pea shots above.
        templates.Add(
            BulletPref.ThronPeaBullet,
            () => Carried(new ThronPeaBullet { Speed = 4.5f }, "shot_thorn", .18f)
        );

        templates.Add(BulletPref.BouceBullet, () => Bouncing("shot_bounce", speed: 4, bounces: 2));
        templates.Add(BulletPref.PhoneBullet, () => Bouncing("shot_bell", speed: 3, bounces: 1));
        templates.Add(
            BulletPref.BoomerangPhoneBullet,
            () => Shot(new BoomerangPhone { Speed = 6, SpeedBack = 7.5f }, "shot_bell", .34f, Tumble)
        );

        // The children are named by key, so PeaBullet must stay registered for this shot to split.
        // The same holds for the other CreateMultipleBullet templates.
        templates.Add(
            BulletPref.CreateFourBullet,
            () =>
                Carried(
                    new CreateMultipleBullet(BulletPref.PeaBullet, 4) { DurationMin = 1.4f, DurationMax = 2.2f },
                    "shot_splitter",
                    .32f
                )
        );
        templates.Add(
            BulletPref.CreateTenBullet,
            () =>
                Carried(
                    new CreateMultipleBullet(BulletPref.PeaBullet, 10)
                    {
                        Speed = .5f,
                        DurationMin = 1,
                        DurationMax = 1.4f,
                    },
                    "shot_splitter",
                    .32f
                )
        );
        // With a count of one the bomb is replaced by a single ExplosionMonsterBomb, which carries
        // the blast's own collider; the bomb itself hits only within .3.
        templates.Add(
            BulletPref.MonsterBombOrange,
            () =>
                Carried(
                    new CreateMultipleBullet(BulletPref.ExplosionMonsterBomb, 1)
                    {
                        Speed = 3,
                        DurationMin = 1.4f,
                        DurationMax = 2.4f,
                    },
                    "shot_bomb_orange",
                    .3f
                )
        );
        templates.Add(
            BulletPref.MonsterBombBlue,
            () =>
                Carried(
                    new CreateMultipleBullet(BulletPref.ThunderBullet, 6)
                    {
                        IsBreak = true,
                        DurationMin = 1.4f,
                        DurationMax = 2,
                    },
                    "shot_bomb_blue",
                    .3f
                )
        );
        // Hits within 1.5 * .8 = 1.2 while the effect is drawn for 1.5, so a hero at the very edge
        // of the blast is spared.
        templates.Add(
            BulletPref.ExplosionMonsterBomb,
            () =>
                Hazard(new ExplosionMonsterBomb(BlastTime), BlastRadius * .8f)
                    .With(MonsterEffects.Blast(BlastRadius, BlastTime))
        );

        templates.Add(BulletPref.MeleBullet, () => Shot(new MeleBullet(.35f) { Speed = 2 }, "shot_swipe", .7f));
        templates.Add(
            BulletPref.FlameThrow,
            () => Shot(new MeleBullet(1.1f) { Speed = 5.5f }, "shot_flame", .3f, scale: 1.8f)
        );

        templates.Add(
            BulletPref.PoisonBulletFollowPlayer,
            () => Shot(new PoisonBulletFollowPlayer { IsBreakable = true }, "shot_poison", .24f)
        );
        templates.Add(
            BulletPref.PoisonExploFollowBullet,
            () =>
                Shot(
                    new PoisonBulletExploFollowPlayer { IsBreakable = true, Speed = 2.8f },
                    "shot_poison",
                    .24f,
                    scale: 1.4f
                )
        );
        // Built without Hazard, so the lob is given no collider here, only a projectile and a
        // picture; its .24 sizes the glow alone.
        templates.Add(
            BulletPref.PoisonExploBullet,
            () => new Node("Lob").Having(new PoisonExploBullet { Speed = 5 }).With(Flying("shot_poison", .24f, Throb))
        );
        templates.Add(BulletPref.PoisonArea, PoisonPool);
        // Its shape is a line of points rather than a circle, so it cannot use Hazard, but it
        // needs the same layer and trigger setting.
        templates.Add(
            BulletPref.SlimeTrailCollider,
            () =>
                new Node("Slime")
                    .Having(new PolylineCollider(SlimeRadius) { Layer = Layer.MonsterShot, IsTrigger = true })
                    .Having(new SlimeTrailCollider())
        );
    }

    /// <summary>
    /// The node is named after the projectile's runtime type, so templates with the same class
    /// share a name, such as all those made from PeaBullet.
    /// </summary>
    static Node Hazard(MonsterProjectile projectile, float radius) =>
        new Node(projectile.GetType().Name)
            .Having(new CircleCollider(radius) { Layer = Layer.MonsterShot, IsTrigger = true })
            .Having(projectile);

    /// <summary>
    /// A default argument must be a constant, so null stands for Throb. The scale is set on the
    /// root and therefore also enlarges the picture, on top of what the clip does.
    /// </summary>
    static Node Shot(MonsterProjectile projectile, string art, float radius, Clip? flight = null, float scale = 1)
    {
        var shot = Hazard(projectile, radius).With(Flying(art, radius, flight ?? Throb));
        shot.SetScale(scale);
        return shot;
    }

    /// <summary>
    /// Taking a BodyProjectile rather than any projectile lets the compiler keep shots that need no
    /// Body out of here.
    /// </summary>
    static Node Carried(BodyProjectile projectile, string art, float radius) =>
        Shot(projectile, art, radius).Having(new Body());

    /// <summary>
    /// Two colliders of the same radius sit on the root: the trigger from Hazard, and this hull,
    /// which is not a trigger and so can be stopped by walls. The hull is made first because the
    /// projectile's constructor takes it.
    /// </summary>
    static Node Bouncing(string art, float speed, int bounces)
    {
        const float Radius = .28f;
        var hull = new CircleCollider(Radius) { Layer = Layer.MonsterShot };
        return Shot(new BouceBullet(hull) { Speed = speed, NumberBouce = bounces }, art, Radius, Tumble)
            .Having(new Body { Bounces = true })
            .Having(hull);
    }

    /// <summary>
    /// The glow is on the same node as the shot, so it pulses and turns with it, and the shot's
    /// sorting order of 1 puts it in front. A radius of .24 gives a glow of .5 + .72 = 1.22.
    /// </summary>
    static Node Flying(string art, float radius, Clip flight) =>
        Animated(new SpriteRenderer(art) { SortingLayer = SortLayer.Effects, SortingOrder = 1 }, flight)
            .Having(
                new SpriteRenderer("fx_glow")
                {
                    Size = new(.5f + radius * 3),
                    Color = Danger,
                    SortingLayer = SortLayer.Effects,
                }
            );

    /// <summary>
    /// Skips Flying, so a pool has no red glow and lies on the ground layer. The tag is set
    /// afterwards because Hazard leaves it unset.
    /// </summary>
    static Node PoisonPool()
    {
        var pool = Hazard(new PoisonArea(), PoolRadius * .8f);
        pool.Tag = Tag.Poison;
        return pool.With(
            Animated(
                new SpriteRenderer("poison_pool") { Size = new(PoolRadius * 2.4f), SortingLayer = SortLayer.Ground },
                Seethe
            )
        );
    }

    /// <summary>
    /// The clip is also the idle one, so it plays without anyone starting it.
    /// </summary>
    static Node Animated(SpriteRenderer sprite, Clip clip) =>
        new Node(Picture).Having(sprite).Having(new Animator(clip) { Idle = clip.Name }.Bind(Picture, sprite));
}
