using Duskward.Game.Battle;

namespace Duskward.Game.Equipment;

/// <summary>The keeper on the equipment screen, breathing, with the worn weapon in his hand.</summary>
public sealed partial class HeroPortrait : Component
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
