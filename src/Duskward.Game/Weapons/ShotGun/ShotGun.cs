using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Fires a fan of pellets along the hero's way.</summary>
public class ShotGun(AudioList sound = AudioList.gun_create) : HandWeapon(WeaponCategory.ShotGun, sound)
{
    static readonly Vector2 Grip = new(.05f, -.32f);

    /// <summary>The gun in the hero's hand.</summary>
    public required SpriteRenderer Gun { get; init; }

    /// <summary>Its other is the angle between two pellets, which may be none.</summary>
    public override RowRules Rules { get; } = new() { Other = RowFigure.Any };

    public override void Fire() => ShootAll();

    protected override void Shoot(int index) => Launch(Player.Position, Player.Position + FanDirection(Heading, index));

    protected override void OnFrame()
    {
        base.OnFrame();
        Gun.Node.LocalPosition = Player.IsFlipX_Player ? Grip with { X = -Grip.X } : Grip;
        Gun.Node.Rotation = Heading;
        Gun.FlipY = Player.IsFlipX_Player;
    }
}
