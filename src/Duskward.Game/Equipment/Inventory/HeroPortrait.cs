namespace Duskward.Game.Equipment;

/// <summary>The keeper on the equipment screen, breathing, with the worn weapon in his hand.</summary>
public sealed class HeroPortrait : Component, ITemplate
{
    public const string UnarmedSkin = "Weap_No";

    const float Size = 460;

    // The hero's parts are drawn on a frame of 1.28 units.
    const float Unit = Size / 1.28f;
    const float BreathSeconds = 1.6f;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    Node _body = null!,
        _head = null!,
        _lantern = null!;
    Image _weapon = null!;
    float _breath;

    public string Skin { get; private set; } = UnarmedSkin;

    public Node Build(Kit ui) =>
        ui.Box(
            Size,
            Size,
            ui.Icon("hero_shadow", Size),
            ui.Icon("hero_foot", Size).CenteredOn(Anchor.Center, -.1f * Unit),
            ui.Icon("hero_foot", Size).CenteredOn(Anchor.Center, .1f * Unit),
            ui.Icon("hero_body", Size).As(out _body),
            ui.Icon("hero_head", Size).As(out _head),
            ui.Box(
                    0,
                    0,
                    ui.Glow(300).CenteredOn(Anchor.Center, 0, -.19f * Unit),
                    ui.Icon("hero_lantern", Size).CenteredOn(Anchor.Center, -.4f * Unit, .08f * Unit)
                )
                .CenteredOn(Anchor.Center, .4f * Unit, -.08f * Unit)
                .As(out _lantern),
            ui.Box(0, 0, ui.Picture(out _weapon).Sized(.72f * Unit, .48f * Unit).CenteredOn(Anchor.Center, .21f * Unit))
                .CenteredOn(Anchor.Center, -.2f * Unit, -.25f * Unit)
                .Turned(130)
        );

    /// <summary>A skin is named after the weapon's id.</summary>
    public void SetSkin(string skin)
    {
        Skin = skin;
        var held = Array.Find(HeroFigure.HeldWeapons, weapon => weapon.Skin == skin).Sprite;
        _weapon.Sprite = held is null ? null : _assetManager.LoadSprite(held);
    }

    protected override void OnFrame()
    {
        _breath = (_breath + Time.Delta / BreathSeconds) % 1;
        var wave = Pose.Wave(_breath);
        _body.LocalScale = Pose.Squash(.015f * wave);
        _head.AnchoredPosition = new Vector2(0, -.012f * Unit * wave);
        _lantern.LocalRotation = 4 * wave;
    }
}
