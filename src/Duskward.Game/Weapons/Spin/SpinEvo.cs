namespace Duskward.Game.Weapons;

/// <summary>Lays out its ring once, for good.</summary>
public sealed class SpinEvo : Spin
{
    bool _isSpawn;

    public override void Fire()
    {
        if (!_isSpawn)
            SpawnBullet();
        _isSpawn = true;
    }
}
