namespace Duskward.Game.Monsters;

/// <summary>Fires at the hero only when told to, and one parting shot when it is deactivated.</summary>
public sealed class PoisonDrop(BulletPref bulletType) : MonsterGun(bulletType)
{
    public override void Fire() => StartRoutine(Volley());

    protected override void Tick() { }

    protected override void OnDeactivate() => Pool?.Launch(TypePool, DataLevelWeapon, Node.Position, Player.Position);

    IEnumerator<Wait> Volley()
    {
        for (var shot = 0; shot < Math.Max(1, DataLevelWeapon.Amount); shot++)
        {
            SpawnBullet();
            yield return Wait.Seconds(ShotInterval);
        }
    }
}
