/*
 * Waits for the launch, since BulletMove overwrites Speed, then raises speed and scale once. The
 * unboosted pair is kept in _plain, which also marks the boost as applied. Deactivation puts the
 * pair back, or a reused node would grow with each flight.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>Gives the bullet beside it the hero's speed and size boosts for one flight.</summary>
public sealed class UpdateBullet : Component
{
    [Inject]
    readonly PlayerManager _player = null!;

    IBullet _bullet = null!;
    (float Speed, Vector2 Scale)? _plain;

    protected override void OnCreate() => _bullet = Node.Get<IBullet>()!;

    protected override void OnLateFrame()
    {
        if (_plain == null && _bullet.IsInit)
            UpdateDataForBullet();
    }

    protected override void OnDeactivate()
    {
        ResetDataBullet();
        // A bullet switched off in flight would otherwise still count as launched when it is next
        // activated.
        _bullet.IsInit = false;
    }

    void UpdateDataForBullet()
    {
        _plain = (_bullet.Speed, Node.LocalScale);
        _bullet.Speed = _bullet.Speed.RaisedBy(_player.BootData.BulletSpeedBoot);
        Node.LocalScale *= 1f.RaisedBy(_player.BootData.ScaleBoot);
    }

    void ResetDataBullet()
    {
        if (_plain is { } plain)
            (_bullet.Speed, Node.LocalScale) = plain;
        _plain = null;
    }
}
