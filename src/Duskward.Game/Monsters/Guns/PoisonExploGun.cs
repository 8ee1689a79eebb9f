namespace Duskward.Game.Monsters;

/// <summary>Lobs shots at the hero and round him, and marks where those of a volley will land.</summary>
public sealed class PoisonExploGun(BulletPref bulletType) : MonsterGun(bulletType)
{
    /// <summary>How far from the hero, on each axis, the later shots of a volley may land.</summary>
    public float Scatter { get; init; } = 2;

    public override void Fire()
    {
        if (IsNeedToStay)
            StartRoutine(Stand(Wait.Seconds(TimeStay)));
        if (DataLevelWeapon.Amount >= 2)
            StartRoutine(Volley());
        else
        {
            SpawnBullet();
            IsFinishSkill = true;
        }
    }

    IEnumerator<Wait> Volley()
    {
        var centre = Player.Position;
        for (var shot = 0; shot < DataLevelWeapon.Amount; shot++)
        {
            var target = shot == 0 ? centre : centre + Random.InsideSquare(Scatter);
            Pool.Show(AnimationPref.PoisonExploTarget, target);
            Launch(target);
            yield return Wait.Seconds(ShotInterval);
        }
        IsFinishSkill = true;
    }
}
