namespace Duskward.Game.Monsters;

/// <summary>A short blast that hurts the hero if he is within it.</summary>
public sealed class ExplosionMonsterBomb(float timeDisable = .1f) : MonsterProjectile
{
    protected override float Lifetime => timeDisable;
}
