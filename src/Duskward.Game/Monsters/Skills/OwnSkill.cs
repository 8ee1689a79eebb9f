using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A skill that does its own work instead of driving a gun. Unless it says otherwise it takes no turn.</summary>
public abstract class OwnSkill : SkillPart, IMonsterSkill
{
    protected LevelWeapon Level { get; private set; } = new();
    protected PoolManager Pool { get; private set; } = null!;

    public virtual void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type) =>
        (Level, Pool) = (levelSkill, poolManager);

    public virtual bool ActiveSkill() => true;
}
