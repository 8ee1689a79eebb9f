/*
 * Builds the hero's node tree in code, with his colliders, lamplight, figure, two bars and the
 * revive halo. Build creates the component before the tree, because the helpers fill its private
 * fields while the children are being made. The rest of the class relies on those fields without
 * checking them, so a hero has to come from Build.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PlayerManager
{
    const float HurtRadius = .36f;
    const float FeetRadius = .4f;

    SpriteRenderer _hpBar = null!;
    SpriteRenderer _countDownBar = null!;
    Node _reviveFx = null!;

    public HeroFigure CharacterAnim { get; } = new();

    /// <summary>
    /// The out arguments and the assignment inside With set _hpBar, _countDownBar and _reviveFx on
    /// this very instance, the same one that Having attaches to the node.
    /// </summary>
    public static Node Build()
    {
        var hero = new PlayerManager();
        return new Node("Hero") { Tag = Tag.Player }
            .Having(hero)
            .Having(new PickupItem())
            .Having(new Body())
            .Having(new CircleCollider(FeetRadius) { Layer = Layer.HeroFeet })
            .Having(new CircleCollider(HurtRadius) { Layer = Layer.Hero, IsTrigger = true })
            .With(
                Lamplight(),
                hero.CharacterAnim.Build(),
                Bar(out hero._hpBar, Theme.Green, new Vector2(1.2f, .24f), y: -.92f),
                Bar(out hero._countDownBar, Theme.Amber, new Vector2(1, .15f), y: -1.1f),
                hero._reviveFx = ReviveHalo()
            );
    }

    static Node Lamplight() =>
        new Node("Lamplight").Having(
            new SpriteRenderer("fx_glow")
            {
                Size = new(7.5f),
                Color = Theme.Lamplight.WithAlpha(.42f),
                SortingLayer = SortLayer.Floor,
                SortingOrder = 10,
            }
        );

    /// <summary>
    /// The fill is inset by Rim on each side and sorted above the track. The health bar's 1.2 by
    /// .24 track thus gets a fill of 1.12 by .16.
    /// </summary>
    static Node Bar(out SpriteRenderer fill, Hue hue, Vector2 size, float y)
    {
        const float Rim = .04f;
        var track = new SpriteRenderer("kit_track")
        {
            Size = size,
            BorderScale = size.Y * 1.8f,
            SortingLayer = SortLayer.Effects,
        };
        fill = new SpriteRenderer(hue.Bar)
        {
            Size = size - new Vector2(2 * Rim),
            BorderScale = size.Y * 1.4f,
            SortingLayer = SortLayer.Effects,
            SortingOrder = 1,
        };
        return new Node("Bar") { LocalPosition = new(0, y) }
            .Having(track)
            .Having(fill);
    }

    static Node ReviveHalo()
    {
        var halo = new SpriteRenderer("fx_ring")
        {
            Size = new(2.2f),
            Color = Theme.Gold,
            SortingLayer = SortLayer.Effects,
        };
        // The scale drops from 4 at t = 0 to 1 at t = 1, quickest at the start because of the
        // square root: at t = .25 it is already 2.5.
        var start = new Clip("Start", .5f) { Whole = t => new Pose { Scale = new(4 - 3 * MathF.Sqrt(t)) } };
        var shine = new Clip("Shine", .5f) { Whole = t => new Pose { Scale = new(1 + .06f * Pose.Wave(t)) } };
        return new Node("ReviveFx")
            .Having(halo)
            .Having(new Animator(start, shine) { Entrance = start.Name, Idle = shine.Name }.Bind("halo", halo))
            .Having(
                new ParticleSystem("fx_spark")
                {
                    Loops = true,
                    Count = 12,
                    Lifetime = .8f,
                    Distance = 1.6f,
                    StartSize = .5f,
                    Color = Theme.Gold,
                    SortingLayer = SortLayer.Effects,
                }
            )
            .Hidden();
    }
}
