/*
 * Builds the node trees for spawn portals, ground warnings and blasts, and registers them with the
 * pool. AddTo pairs each key with a function that makes the node, while GroundMark and Blast can
 * also be called directly. Flat art goes through OnGround, which gives it an entrance and an idle
 * clip, and sparks and fire are drawn on the effects layer.
 */
using Duskward.Game.Battle;
using Duskward.Game.Weapons;

namespace Duskward.Game.Monsters;

/// <summary>The templates of the effects that announce monsters and their attacks, and see bosses off.</summary>
sealed class MonsterEffects : IPoolTemplates
{
    const float MarkTime = 2;
    const float BossBlastTime = .7f;

    static readonly Color Ember = Color.Hex(0xFFC24A);
    static readonly Color Gloom = Color.Hex(0xD08CFF);
    /// <summary>
    /// These three clips have fixed lengths, so all effects share them; Blast has to build its own
    /// because its length is an argument.
    /// </summary>
    static readonly Clip Pulse = new("Pulse", .5f) { Whole = t => new Pose { Scale = new(1 + .07f * Pose.Wave(t)) } };
    static readonly Clip Whirl = new("Whirl", 1.6f) { Whole = t => new Pose { Rotation = 360 * t } };
    static readonly Clip Open = new("Open", .3f) { Whole = t => new Pose { Scale = new(Ease.OutBack.At(t)) } };

    public void AddTo(PoolTemplates templates)
    {
        templates.Add(AnimationPref.MobSpawnEffect, () => Portal(1.5f));
        templates.Add(AnimationPref.BossSpawnEffect, () => Portal(4.5f).With(GroundMark("warning_ring", 5.4f)));
        // The blast's length and TimeDisable both come from BossBlastTime and should change
        // together.
        templates.Add(
            AnimationPref.ExploreBossDieAnimation,
            () => Blast(3.2f, BossBlastTime).Having(new BossDieAnimation { TimeDisable = BossBlastTime })
        );
        templates.Add(AnimationPref.PoisonExploTarget, LandingMark);
    }

    /// <summary>A warning that lies on the ground.</summary>
    public static Node GroundMark(string art, float size, Vector2 at = default) => OnGround(art, size, Pulse, at);

    public static Node Blast(float radius, float seconds)
    {
        // The radius is doubled into a size: the boss's 3.2 gives a picture 6.4 across.
        var fire = new SpriteRenderer("fx_explosion") { Size = new(2 * radius), SortingLayer = SortLayer.Effects };
        var burst = new Clip("Burst", seconds)
        {
            Whole = t => new Pose
            {
                Scale = new(.5f + .6f * MathF.Sqrt(t)),
                Tint = Color.White.WithAlpha(1 - t * t * t),
            },
        };
        // The sparks live as long as the burst but fly to one and a half times the radius, so they
        // outrun the fire; their sorting order puts them in front of it.
        return new Node("Blast")
            .Having(fire)
            .Having(new Animator(burst) { Entrance = burst.Name }.Bind("fire", fire))
            .Having(
                new ParticleSystem("fx_spark")
                {
                    Count = 16,
                    Lifetime = seconds,
                    Distance = radius * 1.5f,
                    StartSize = radius / 3,
                    Spin = 200,
                    Color = Ember,
                    SortingLayer = SortLayer.Effects,
                    SortingOrder = 1,
                }
            );
    }

    /// <summary>
    /// Sparks scale with the portal: a size of 1.5 gives an area and distance of .75 and sparks of
    /// .25, and the boss's 4.5 triples each.
    /// </summary>
    static Node Portal(float size) =>
        new Node("Portal")
            .Having(
                new ParticleSystem("fx_spark")
                {
                    Loops = true,
                    Count = 10,
                    Lifetime = .7f,
                    Area = new(size / 2),
                    Spread = 30,
                    Distance = size / 2,
                    StartSize = size / 6,
                    Color = Gloom,
                    SortingLayer = SortLayer.Effects,
                }
            )
            .With(OnGround("spawn_portal", size, Whirl));

    static Node LandingMark()
    {
        var mark = GroundMark("warning_ring", 2);
        // GroundMark puts its renderer on the returned node itself, not on a child, so Get finds
        // it here.
        return mark.Having(new PoisonExploTarget(mark.Get<SpriteRenderer>()!, MarkTime));
    }

    static Node OnGround(string art, float size, Clip idle, Vector2 at = default)
    {
        var sprite = new SpriteRenderer(art)
        {
            Size = new(size),
            SortingLayer = SortLayer.Ground,
            SortingOrder = 1,
        };
        // The animator is given both clips and refers to them by name, Open on entrance and the
        // other as idle. The sprite is bound under its art name.
        return new Node(art) { LocalPosition = at }
            .Having(sprite)
            .Having(new Animator(idle, Open) { Idle = idle.Name, Entrance = Open.Name }.Bind(art, sprite));
    }
}
