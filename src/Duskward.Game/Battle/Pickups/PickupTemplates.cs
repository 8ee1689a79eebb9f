/*
 * Registers a build function for each pickup and small effect, which the pool calls whenever it
 * has no free object of that kind. Item assembles the common base of a pickup, and Gem, Hovering
 * and Glow supply its looks. The bomb and the lucky chest have builders of their own, because
 * their pickup classes need references to child nodes that they switch on and off during play.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The pickups, and the small effects that the battle itself shows.</summary>
public sealed class PickupTemplates : IPoolTemplates
{
    static readonly Clip Hover = new("Hover", 1.3f) { Whole = t => new Pose { Offset = new(0, .07f * Pose.Wave(t)) } };
    /// <summary>
    /// Grows the picture from 0.4 of its size to full size: halfway, at t = 0.5, the scale is 0.7.
    /// </summary>
    static readonly Clip Drop = new("Drop", .4f)
    {
        Whole = t => new Pose { Offset = new(0, .7f * Pose.Arc(t)), Scale = new(.4f + .6f * t) },
    };

    /// <summary>
    /// The PoolTemplates constructor calls this on an instance it creates by reflection, so the
    /// class needs a parameterless constructor. A kind may be added only once among all sources,
    /// since a second Add throws.
    /// </summary>
    public void AddTo(PoolTemplates templates)
    {
        templates.Add(ItemPref.SmallExp, () => Gem("pickup_exp_1", 10));
        templates.Add(ItemPref.SmallExp_2, () => Gem("pickup_exp_2", 15));
        templates.Add(ItemPref.MediumExp, () => Gem("pickup_exp_3", 30));
        templates.Add(ItemPref.BigExp, () => Gem("pickup_exp_4", 100));
        templates.Add(ItemPref.HugeExp, () => Gem("pickup_exp_5", 400));
        // The number must be one that Gold's switch knows.
        templates.Add(ItemPref.Gold, () => Item(new Gold(1), Hovering("pickup_gold_1")));
        templates.Add(ItemPref.Gold_2, () => Item(new Gold(2), Hovering("pickup_gold_2")));
        templates.Add(ItemPref.Gold_3, () => Item(new Gold(3), Hovering("pickup_gold_3")));
        templates.Add(ItemPref.Magnet, () => Item(new Magnet(), Hovering("pickup_magnet")));
        templates.Add(ItemPref.Meat, () => Item(new Meat(), Hovering("pickup_meat")));
        templates.Add(ItemPref.Frag, () => Item(new Frag(), Hovering("pickup_fragment"), Glow()));
        templates.Add(ItemPref.ChestSilver, () => Item(new ChestSilver(), Hovering("pickup_chest_silver"), Glow()));
        templates.Add(ItemPref.Bomb, BombItem);
        templates.Add(ItemPref.SpecialChest, ChestItem);
        templates.Add(ItemPref.DamagePopup, DamagePopup.Build);
        templates.Add(ItemPref.PickupEffect, Sparkle);
        // Filed under AnimationPref, so the pool looks it up among its effects and not among the
        // items.
        templates.Add(AnimationPref.BloodHurt, Blood);
    }

    /// <summary>
    /// The pickup and its PickUpAction must share one node: each finds the other through Node.Get,
    /// the pickup when it is created and the flight when it arrives.
    /// </summary>
    static Node Item(Pickup kind, params ReadOnlySpan<Node?> parts) =>
        new Node(kind.GetType().Name) { Tag = Tag.Item }
            .Having(kind)
            .Having(new PickUpAction())
            .With(parts);

    // Gems come in thousands: one node each, and no animation.
    static Node Gem(string sprite, float exp)
    {
        // The gem and its node share this renderer, so ExpItem can hide the picture while the node
        // stays active.
        var picture = new SpriteRenderer(sprite) { SortingLayer = SortLayer.Pickups };
        return Item(new ExpItem(exp, picture)).Having(picture);
    }

    static Node Hovering(string sprite)
    {
        // Order 2 draws the picture above the glow, which has order 1 in the same layer.
        var picture = new SpriteRenderer(sprite) { SortingLayer = SortLayer.Pickups, SortingOrder = 2 };
        var animator = new Animator(Hover, Drop) { Idle = Hover.Name, Entrance = Drop.Name }.Bind("item", picture);
        return new Node("Picture").Having(picture).Having(animator);
    }

    /// <summary>
    /// Frag and ChestSilver keep it lit in flight; SpecialChest holds the node and switches it off
    /// once taken.
    /// </summary>
    static Node Glow() =>
        new Node("Glow")
            .Having(
                new SpriteRenderer("fx_glow")
                {
                    Color = Theme.Gold.WithAlpha(.7f),
                    SortingLayer = SortLayer.Pickups,
                    SortingOrder = 1,
                }
            )
            .Having(
                new ParticleSystem("fx_spark")
                {
                    Loops = true,
                    Count = 5,
                    Lifetime = 1.1f,
                    Distance = 1.1f,
                    Color = Theme.Cream,
                    SortingLayer = SortLayer.Effects,
                }
            );

    static Node BombItem()
    {
        var picture = Hovering("pickup_bomb");
        var light = new SpriteRenderer
        {
            Sprite = Sprite.White,
            Size = new(60),
            Color = Theme.Cream.WithAlpha(0),
            SortingLayer = SortLayer.Fog,
            SortingOrder = 1,
            Enabled = false,
        };
        var wave = new SpriteRenderer("fx_ring") { Color = Theme.Gold, SortingLayer = SortLayer.Effects };
        // Lasts as long as Bomb waits before it deactivates the node. The square root makes the
        // ring burst out early: at t = 0.25 it has scale 7 of 14, with alpha still 0.75.
        var start = new Clip("Start", Bomb.FlashTime)
        {
            Whole = t => new Pose { Scale = new(14 * MathF.Sqrt(t)), Tint = Color.White.WithAlpha(1 - t) },
        };
        var flash = new Node("Flash")
            .Having(light)
            .Having(wave)
            .Having(new Animator(start) { Entrance = start.Name }.Bind("wave", wave))
            .Add(new FlashSpriteRender(light, Bomb.FlashTime * .7f));
        // The picture and the flash are siblings, so Bomb can hide one while the other plays.
        return Item(new Bomb(picture, flash), picture, flash.Node.Hidden());
    }

    static Node ChestItem()
    {
        var (picture, glow) = (Hovering("pickup_chest_lucky"), Glow());
        // The sprite sits 0.75 to the right of an empty pivot, so turning the pivot swings it
        // round the icon at that distance.
        var arrow = new Node("Arrow").With(
            new Node { LocalPosition = new(.75f, 0) }.Having(
                new SpriteRenderer("chest_arrow") { SortingLayer = SortLayer.Numbers }
            )
        );
        // Starts hidden; SpecialChest decides each frame whether it shows.
        var indicator = new Node("Indicator")
            .Having(new SpriteRenderer("pickup_chest_lucky") { Size = new(.8f), SortingLayer = SortLayer.Numbers })
            .With(arrow)
            .Hidden()
            .Add(new ChestIndicator(picture, arrow));
        return Item(new SpecialChest(glow, indicator), picture, glow, indicator);
    }

    static Node Sparkle() =>
        new Node(nameof(PickupEffect))
            .Having(new PickupEffect())
            .Having(
                new ParticleSystem("fx_spark")
                {
                    Count = 5,
                    Distance = .6f,
                    StartSize = .35f,
                    Color = Color.Hex(0xBFFFE8),
                    SortingLayer = SortLayer.Effects,
                }
            );

    static Node Blood() =>
        new Node(nameof(BloodHurt))
            .Having(new BloodHurt())
            .Having(
                new ParticleSystem("fx_blood")
                {
                    Count = 7,
                    Distance = 1.1f,
                    StartSize = .32f,
                    EndSize = .1f,
                    Gravity = new(0, -4),
                    SortingLayer = SortLayer.Effects,
                }
            );
}
