/*
 * Builds the animation clips that monsters and bosses share, each a function from progress, 0 to
 * 1, to a pose. ForMonster joins a walk to the common reactions, and ForBoss joins a slower,
 * weaker walk to the boss acts. Walk turns a Gait into a looping step, and Standing wraps each
 * pose so that it acts on the sprite and pivots at the feet.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The monsters' movements, for a picture one unit across that faces right.</summary>
static class MonsterClips
{
    public const string Move = "Move";
    public const string Hurt = "Hurt";
    public const string Atk = "Atk";
    public const string Brace = "Brace";
    public const string Run = "1Run";
    public const string Attack = "2Attack";
    public const string Dead = "3Dead";

    /// <summary>Short reactions play here, on top of the gait.</summary>
    public const int ReactionTrack = 1;

    /// <summary>How far below its middle a creature stands, as a share of its size.</summary>
    public const float FeetDrop = .42f;

    /// <summary>
    /// The pivot of each pose; scaling about it keeps the soles on the ground, where the middle
    /// would let them lift or sink.
    /// </summary>
    static readonly Vector2 Feet = new(0, -FeetDrop);
    static readonly Color Angry = Color.Hex(0xFF8A7A);

    /// <summary>Springs out of the ground.</summary>
    public static readonly Clip Rise = Standing("Rise", .35f, t => new() { Scale = new(Ease.OutBack.At(t)) });

    /// <summary>
    /// Brace turns white again at exactly t = 1, so the angry tint does not outlast it. The dying
    /// clip flattens as it fades: halfway it is 1.25 wide, .775 high and at .75 opacity, and at the
    /// end 1.5 wide, .1 high and invisible.
    /// </summary>
    static readonly Clip[] Reactions =
    [
        Standing(Hurt, .2f, t => new() { Scale = Pose.Squash(.2f * Pose.Arc(t)), Rotation = 10 * Pose.Arc(t) }),
        Standing(Atk, .3f, t => new() { Scale = Pose.Squash(-.22f * Pose.Arc(t)), Rotation = -14 * Pose.Arc(t) }),
        Standing(
            Brace,
            1,
            t =>
                new()
                {
                    Offset = new(.03f * Pose.Wave(8 * t), 0),
                    Scale = Pose.Squash(.12f * Pose.Arc(t)),
                    Tint = t < 1 ? Angry : Color.White,
                }
        ),
        Standing(
            Tag.Die,
            .3f,
            t => new() { Scale = new(1 + .5f * t, 1 - .9f * t * t), Tint = Color.White.WithAlpha(1 - t * t) }
        ),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Rise must stay above this array or
    /// its slot would hold null.
    /// </summary>
    static readonly Clip[] BossActs =
    [
        Rise,
        Standing(Attack, .5f, t => new() { Scale = Pose.Squash(.1f * Pose.Wave(t)), Rotation = -7 * Pose.Arc(t) }),
        Standing(Dead, 2 * MonsterBehavior.DisableTime, Collapse),
    ];

    /// <summary>
    /// Only the walk and the array are new on each call; the reaction clips are the same objects
    /// for all gaits.
    /// </summary>
    public static Clip[] ForMonster(Gait gait) => [Walk(Move, gait, slowness: 1, strength: 1), .. Reactions];

    public static Clip[] ForBoss(Gait gait) => [Walk(Run, gait, slowness: 1.6f, strength: .55f), .. BossActs];

    /// <summary>
    /// Slowness stretches the cycle and strength scales bob, squash and lean alike: a boss's Stomp
    /// takes .9 × 1.6 = 1.44 seconds and leans by 4.5 × .55, about 2.5 degrees at most.
    /// </summary>
    static Clip Walk(string name, Gait gait, float slowness, float strength)
    {
        // Still has no arm of its own and falls to the last one, a one-second cycle of zeros.
        return gait switch
        {
            Gait.Hop => Cycle(.55f, t => (Pose.Arc(t) * .07f, .12f - Pose.Arc(t) * .22f, 0)),
            Gait.Waddle => Cycle(.6f, t => (MathF.Abs(Pose.Wave(t)) * .035f, 0, Pose.Wave(t) * 8 - 2)),
            Gait.Hover => Cycle(.9f, t => (Pose.Wave(t) * .05f, Pose.Wave(3 * t) * .06f, -4)),
            Gait.Stomp => Cycle(.9f, t => (0, Pose.Wave(2 * t) * .05f, Pose.Wave(t) * 4.5f)),
            Gait.Sway => Cycle(1.2f, t => (0, Pose.Wave(2 * t) * .05f, Pose.Wave(t) * 5)),
            _ => Cycle(1, _ => default),
        };

        Clip Cycle(float seconds, Func<float, (float Bob, float Squash, float Lean)> step) =>
            Standing(
                name,
                seconds * slowness,
                t =>
                {
                    var (bob, squash, lean) = step(t);
                    return new()
                    {
                        Offset = new(0, bob * strength),
                        Scale = Pose.Squash(squash * strength),
                        Rotation = lean * strength,
                    };
                }
            );
    }

    /// <summary>Shudders until the blast, and is gone soon after it.</summary>
    static Pose Collapse(float t)
    {
        // The clip lasts twice DisableTime, so t = .5 falls at DisableTime itself, and the body
        // fades from there to one and a half times it. At t = .625 gone is .5, which gives half
        // opacity and a squash of .25.
        var gone = Mathf.InverseLerp(.5f, .75f, t);
        return new()
        {
            Offset = new(.025f * Pose.Wave(14 * t), 0),
            Scale = Pose.Squash(.5f * gone),
            Tint = Color.Lerp(Color.White, Angry, t).WithAlpha(1 - gone),
        };
    }

    /// <summary>
    /// Sets the pivot last, over whatever the pose function chose, so the functions above need not
    /// mention it.
    /// </summary>
    static Clip Standing(string name, float seconds, Func<float, Pose> pose) =>
        new Clip(name, seconds).With(MonsterSprite.SpriteObj, t => pose(t) with { Pivot = Feet });
}
