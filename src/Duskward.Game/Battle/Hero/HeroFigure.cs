namespace Duskward.Game.Battle;

/// <summary>The lantern keeper as he is drawn: his parts, his poses and the weapon in his hand.</summary>
public sealed class HeroFigure : Component
{
    const int AttackTrack = 1;
    const float Scale = 1.2f;
    const float FeetDrop = .42f * Scale;
    const float FlashTime = .15f;

    static readonly Vector2 Soles = new(0, -.42f);
    static readonly Vector2 LanternHandle = new(.4f, -.08f);

    internal static readonly (string Skin, string Sprite)[] HeldWeapons =
    [
        ("weapon_01", "held_stars"),
        ("weapon_15", "held_club"),
        ("weapon_16", "held_sword"),
        ("weapon_17", "held_gun"),
        ("weapon_s", "held_twin"),
    ];

    static readonly Clip[] Clips =
    [
        new Clip(nameof(HeroPose.Stand), 1.6f)
            .With("body", t => new Pose { Scale = Pose.Squash(.02f * Pose.Wave(t)), Pivot = Soles })
            .With("head", t => Lifted(-.015f * Pose.Wave(t)))
            .With("lantern", t => Swung(4 * Pose.Wave(t))),
        new Clip(nameof(HeroPose.Walk), .46f)
            .With("body", t => Lifted(Bounce(t)) with { Rotation = -4, Pivot = Soles })
            .With("head", t => Lifted(1.3f * Bounce(t)) with { Rotation = -4, Pivot = Soles })
            .With("weapon", t => Lifted(Bounce(t)) with { Rotation = 8 * Pose.Wave(t) })
            .With("lantern", t => Swung(14 * Pose.Wave(t)) with { Offset = new(0, Bounce(t)) })
            .With("left foot", Step)
            .With("right foot", t => Step(t + .5f)),
        new Clip(nameof(HeroPose.Dead), .35f)
        {
            Whole = t => new Pose { Scale = Pose.Squash(.25f * Pose.Arc(t)), Pivot = Soles },
        },
        Swing("Attack_kiem", .25f, 130),
        Swing("Attack_songkiem", .18f, 160),
        Swing("Attack_riu", .35f, 190),
    ];

    readonly Animator _animator = new(Clips) { Idle = nameof(HeroPose.Stand) };
    readonly List<SpriteRenderer> _parts = [];
    readonly Node _standing = new("Standing");
    readonly Node _fallen = new("Fallen");
    float _flash;

    public HeroPose Stance
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _standing.SetActive(value != HeroPose.Dead);
            _fallen.SetActive(value == HeroPose.Dead);
            _animator.Play(value.ToString(), loop: value != HeroPose.Dead);
        }
    }

    public bool FacesLeft
    {
        get => Node.LocalScale.X < 0;
        set => Node.LocalScale = new Vector2(value ? -Scale : Scale, Scale);
    }

    public Node Build()
    {
        foreach (var (skin, sprite) in HeldWeapons)
            _animator.AddSkin(skin, "weapon", sprite).AddSkin(skin + "_evo", "weapon", sprite + "_evo");
        var root = new Node("Figure") { LocalScale = new(Scale) }
            .Having(this)
            .Having(_animator);
        return root.With(
            _standing.With(
                Part("shadow", "hero_shadow"),
                Part("left foot", "hero_foot", -.1f),
                Part("right foot", "hero_foot", .1f),
                Part("body", "hero_body"),
                Part("head", "hero_head"),
                Part("lantern", "hero_lantern"),
                Part("weapon", null, -.15f, -.25f).Scaled(.75f)
            ),
            _fallen.With(Part("fallen", "hero_dead")).Hidden()
        );
    }

    /// <summary>Puts a weapon in his hand; a skin is named after the weapon's id.</summary>
    public void SetSkin(string skin) => _animator.SetSkin(skin);

    /// <summary>Plays "Attack_kiem", "Attack_songkiem" or "Attack_riu", unless a swing is still under way.</summary>
    public void PlayAttack(string clip, float speed = 1)
    {
        if (_animator.IsComplete(AttackTrack))
            _animator.Play(clip, AttackTrack, speed: speed);
    }

    public void Flash() => _flash = 1;

    protected override void OnFrame()
    {
        if (_flash <= 0)
            return;
        _flash = MathF.Max(0, _flash - Time.UnscaledDelta / FlashTime);
        foreach (var part in _parts)
            part.Color = Color.Lerp(Color.White, Color.Hex(0xFF4A3C), _flash);
    }

    static float Bounce(float t) => .05f * MathF.Abs(Pose.Wave(t));

    static Pose Lifted(float height) => new() { Offset = new(0, height) };

    static Pose Swung(float degrees) => new() { Rotation = degrees, Pivot = LanternHandle };

    static Pose Step(float t) => new() { Offset = new(.11f * Pose.Wave(t), .06f * MathF.Max(0, Pose.Wave(t + .25f))) };

    static Clip Swing(string name, float seconds, float degrees) =>
        new Clip(name, seconds).With("weapon", t => new Pose { Rotation = degrees * Pose.Arc(MathF.Sqrt(t)) });

    Node Part(string name, string? sprite, float x = 0, float y = 0)
    {
        var renderer = new SpriteRenderer(sprite)
        {
            SortingLayer = SortLayer.Figures,
            SortAnchor = Node,
            SortDrop = FeetDrop,
            SortingOrder = _parts.Count,
        };
        _parts.Add(renderer);
        _animator.Bind(name, renderer);
        return new Node(name) { LocalPosition = new(x, y) }.Having(renderer);
    }
}
