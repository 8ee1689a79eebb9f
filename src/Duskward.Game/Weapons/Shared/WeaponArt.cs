using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>The pieces that weapon templates are put together from. Lengths are in the units of their node.</summary>
static class WeaponArt
{
    public const string Main = "main";

    public static readonly Color Amber = Color.Hex(0xFFC04A);
    public static readonly Color Ember = Color.Hex(0xFF7A36);
    public static readonly Color Rose = Color.Hex(0xFF7ACB);
    public static readonly Color Violet = Color.Hex(0xB98BFF);
    public static readonly Color Ice = Color.Hex(0x9FE4FF);
    public static readonly Color Mint = Color.Hex(0x7DF5CB);
    public static readonly Color Leaf = Color.Hex(0x9BE564);
    public static readonly Color Cream = Color.Hex(0xFFF3CF);

    /// <summary>Registers a launcher together with the bullet that it fires, and the sound of their hits.</summary>
    public static void AddLauncher(
        this PoolTemplates templates,
        WeaponCategory kind,
        HitSound hit,
        Func<Node> launcher,
        BulletPref bulletKind,
        Func<Node> bullet
    )
    {
        templates.AddWeapon(
            kind,
            hit,
            () =>
            {
                var node = launcher();
                node.Get<Weapon>()!.TypePool = bulletKind;
                return node;
            }
        );
        templates.Add(bulletKind, bullet);
    }

    /// <summary>A new node that carries a component and is named after it.</summary>
    public static Node Of(Component component) => new Node(component.GetType().Name).Having(component);

    /// <summary>Gives a node the round trigger with which it hits.</summary>
    public static Node Hitting(this Node node, float radius, float ahead = 0) =>
        node.Having(
            new CircleCollider(radius)
            {
                Layer = Layer.HeroShot,
                IsTrigger = true,
                Offset = new(ahead, 0),
            }
        );

    /// <summary>Gives a node the oblong trigger with which it hits.</summary>
    public static Node Hitting(this Node node, Vector2 size) =>
        node.Having(new BoxCollider(size) { Layer = Layer.HeroShot, IsTrigger = true });

    /// <summary>Makes a node hit monsters, and rebound from walls and the edges of the screen.</summary>
    public static Node Bouncing(this Node node, float radius) =>
        node.Having(new Body { Bounces = true })
            .Hitting(radius)
            .Having(new CircleCollider(radius * .8f) { Layer = Layer.Bouncer });

    public static Node Boosted(this Node bullet) => bullet.Having(new UpdateBullet());

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Shifted(this Node node, float x, float y = 0)
    {
        node.LocalPosition = new(x, y);
        return node;
    }

    public static Node Trailing(this Node node, Color color, float width, float seconds) =>
        node.Having(
            new TrailRenderer
            {
                Color = color.WithAlpha(.75f),
                TailColor = color.WithAlpha(0),
                Width = width,
                TailWidth = width / 5,
                Lifetime = seconds,
                Spacing = .25f,
                SortingLayer = SortLayer.Shots,
                SortingOrder = -2,
            }
        );

    public static Node Picture(string sprite, float scale = 1, sbyte layer = SortLayer.Shots, Color? tint = null) =>
        new Node(sprite) { LocalScale = new(scale) }.Having(
            new SpriteRenderer(sprite) { SortingLayer = layer, Color = tint ?? Color.White }
        );

    /// <summary>Makes a picture repeat a movement for as long as it is shown.</summary>
    public static Node Looping(this Node picture, float seconds, Func<float, Pose> movement) =>
        picture.Animated(new Animator(new Clip(Main, seconds).With(Main, movement)) { Idle = Main });

    /// <summary>Makes a picture move once, each time that it is shown.</summary>
    public static Node Once(this Node picture, float seconds, Func<float, Pose> movement) =>
        picture.Animated(new Animator(new Clip(Main, seconds).With(Main, movement)) { Entrance = Main });

    public static Node Animated(this Node picture, Animator animator) =>
        picture.Having(animator.Bind(Main, picture.Get<SpriteRenderer>()!));

    public static Node Spinning(this Node picture, float secondsPerTurn) =>
        picture.Looping(secondsPerTurn, static t => new Pose { Rotation = -360 * t });

    /// <summary>Holds a picture for a share of its time and then fades it out.</summary>
    public static Color Fade(float progress, float from = .5f) =>
        Color.White.WithAlpha(1 - Mathf.InverseLerp(from, 1, progress));

    public static Node Glow(Color color, float size, sbyte layer = SortLayer.Shots) =>
        Of(
            new SpriteRenderer("fx_glow")
            {
                Color = color.WithAlpha(.55f),
                Size = new(size),
                Mode = DrawMode.Additive,
                SortingLayer = layer,
                SortingOrder = -1,
            }
        );

    /// <summary>Sparks that fly out once, each time that they are shown.</summary>
    public static Node Burst(Color color, int count, float distance, float seconds) =>
        Of(
            new ParticleSystem("fx_spark")
            {
                Color = color,
                Count = count,
                Distance = distance,
                Lifetime = seconds,
                StartSize = .4f,
                Spin = 240,
                SortingLayer = SortLayer.Effects,
                SortingOrder = 1,
            }
        );

    /// <summary>A steady stream of sparks; by default they stay behind a bullet that flies along its x axis.</summary>
    public static Node Sparks(
        Color color,
        int count,
        float distance,
        float direction = 180,
        float spread = 40,
        float area = 0
    ) =>
        Of(
            new ParticleSystem("fx_spark")
            {
                Color = color,
                Count = count,
                Loops = true,
                Distance = distance,
                Direction = direction,
                Spread = spread,
                Area = new(area),
                Lifetime = .55f,
                StartSize = .32f,
                Spin = 180,
                SortingLayer = SortLayer.Shots,
                SortingOrder = -1,
            }
        );
}
