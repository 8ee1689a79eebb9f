using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Gives a gun or a dash its turns among a monster's skills.</summary>
/// <param name="checksFirst">Reports a finished use a frame later, without ticking the gun in that frame.</param>
public abstract class GunSkill(MonsterGun gun, bool checksFirst) : Component, IMonsterSkill
{
    public void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type) =>
        gun.SetData(poolManager, levelSkill);

    public bool ActiveSkill()
    {
        var wasFinished = gun.IsFinishSkill;
        if (!checksFirst || !wasFinished)
            gun.FireBullet();
        var isFinished = checksFirst ? wasFinished : gun.IsFinishSkill;
        if (isFinished)
            gun.IsFinishSkill = false;
        return isFinished;
    }
}
