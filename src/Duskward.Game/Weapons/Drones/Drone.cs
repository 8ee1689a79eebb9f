using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Hovers beside the hero and sends missiles to points on a circle round him. No boost shortens its cycle.</summary>
public abstract class Drone(WeaponCategory channels) : Launcher(channels, AudioList.drone_create)
{
    const float RadiusBullet = 4;

    /// <summary>The share of the way to its place that it covers in each frame.</summary>
    const float SmoothSpeed = .12f;

    SpriteRenderer _sprite = null!;

    /// <summary>Its place, from the hero.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>It stays for the rest of the battle, flying after the hero by itself.</summary>
    public override RowRules Rules { get; } = new() { Duration = RowFigure.Any, MovesByItself = true };

    protected override float Cycle => Row.Delay;

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        Node.Position = Player.Position;
        base.SetData(poolManager, levelWeapon);
    }

    /// <param name="angle">Degrees clockwise from straight up.</param>
    /// <param name="jitter">Added to the circle's radius, separately along each axis.</param>
    protected void SendMissile(float angle, Vector2 jitter) =>
        Ready<IBullet>(_sprite.Node.Position)?.BulletMove(RandomCircle(angle, jitter));

    protected Vector2 Scatter(float range) => new(Random.Range(-range, range), Random.Range(-range, range));

    protected override void OnCreate() => _sprite = Node.GetInChildren<SpriteRenderer>()!;

    protected override void OnFrame()
    {
        Node.Position = Vector2.Lerp(Node.Position, Player.Position + Offset, SmoothSpeed);
        _sprite.FlipX = Player.IsFlipX_Player;
    }

    Vector2 RandomCircle(float angle, Vector2 jitter) =>
        Player.Position + (new Vector2(RadiusBullet) + jitter) * Clockwise(angle);
}
