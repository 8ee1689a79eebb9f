using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>One skill of a monster, on a pooled node below it.</summary>
public interface IMonsterSkill
{
    Node Node { get; }

    /// <summary>Runs at each attachment, before the skill is activated.</summary>
    void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type);

    /// <summary>One frame of the skill; true when a use has ended and the next skill may have its turn.</summary>
    bool ActiveSkill();
}
