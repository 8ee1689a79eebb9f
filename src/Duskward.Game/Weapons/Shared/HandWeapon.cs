using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A weapon that the hero points by walking. An arrow shows where, and no boost shortens its cycle.</summary>
public abstract class HandWeapon(WeaponCategory channels, AudioList sound) : Launcher(channels, sound)
{
    Node _arrow = null!;
    Vector2 _lastTip;

    /// <summary>The hero's look while he holds the weapon, if it changes.</summary>
    public string? Skin { get; init; }

    /// <summary>The arrow stays while the hero stands still.</summary>
    public bool KeepsArrow { get; init; }

    protected override float Cycle => Row.Delay;
    protected override bool RecallsBullets => false;

    /// <summary>One unit ahead of the hero.</summary>
    protected Vector2 Tip => Player.Position + Player.DirectionPlayer;

    /// <summary>The direction of the hero's latest movement, in degrees.</summary>
    protected float Heading => Player.DirectionPlayer.Angle();

    /// <summary>The direction of one member of a fan. An even fan has one more on its clockwise side.</summary>
    protected Vector2 FanDirection(float centre, int index) =>
        Mathf.Direction(centre + Row.Other * (index - Row.Amount / 2));

    protected override void OnCreate() => Node.With(_arrow = WeaponArt.Picture("aim_arrow", layer: SortLayer.Pickups));

    protected override void OnActivate()
    {
        if (Skin != null)
            Player.CharacterAnim.SetSkin(Skin);
    }

    protected override void OnFrame()
    {
        _arrow.SetActive(KeepsArrow || Tip != _lastTip);
        (_arrow.Position, _arrow.Rotation, _arrow.WorldScale) = (_lastTip = Tip, Heading, Vector2.One);
    }
}
