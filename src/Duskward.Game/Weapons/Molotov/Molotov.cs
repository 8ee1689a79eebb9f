using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Throws flasks to evenly spaced points on a ring round the hero.</summary>
public class Molotov() : Launcher(WeaponCategory.Molotov, AudioList.molotov_create)
{
    public float RadiusBullet { get; init; }

    /// <summary>Its speed is the time of a flask's flight.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Seconds };

    /// <summary>The timer is wound twice in a frame, so volleys come twice as often as the row's Delay says.</summary>
    public override void FireBullet()
    {
        base.FireBullet();
        if (HasWaited(Row.Delay))
            Fire();
    }

    public override void Fire()
    {
        var (start, step) = (Random.Range(0, 360), 360f / Row.Amount);
        StartVolley(index => Throw(Node.Position + Clockwise(start + step * index) * RadiusBullet));
    }

    protected virtual void Throw(Vector2 target) => Ready<IBullet>(Node.Position)?.BulletMove(target);
}
