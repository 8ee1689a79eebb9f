using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Turns round the hero, and lays out a fresh ring of blades in each cycle. No boost shortens the cycle.</summary>
public class Spin() : Launcher(WeaponCategory.Spin, AudioList.spin_create)
{
    /// <summary>The size boost counts double for the ring's radius.</summary>
    const float SCALE = 2;

    readonly List<Node> _lsSpin = [];

    protected override float Cycle => Row.Delay;

    public override void FireBullet()
    {
        Node.Rotation = (Node.Rotation - Time.Delta * Row.Speed.RaisedBy(Boosts.BulletSpeedBoot)) % 360;
        Node.Position = Player.Position;
        base.FireBullet();
    }

    public override void Fire() => SpawnBullet();

    public override void SpawnBullet()
    {
        _lsSpin.Clear();
        ShootAll();
        UpdateSkillToWeapon();
    }

    public override void UpdateData(IWeapon data)
    {
        base.UpdateData(data);
        UpdateSkillToWeapon();
    }

    /// <summary>Spreads the newest ring evenly on the present radius.</summary>
    public override void UpdateSkillToWeapon()
    {
        var radius = Row.Other.RaisedBy(Boosts.ScaleBoot * SCALE);
        for (var i = 0; i < _lsSpin.Count; i++)
            _lsSpin[i].LocalPosition = Mathf.Direction(i * 360f / _lsSpin.Count) * radius;
    }

    protected override void Shoot(int index)
    {
        if (Ready<SpinBullet>(Node.Position, Node) is not { } blade)
            return;
        _lsSpin.Add(blade.Node);
        blade.BulletMove(Node.Position);
        PlaySound();
    }
}
