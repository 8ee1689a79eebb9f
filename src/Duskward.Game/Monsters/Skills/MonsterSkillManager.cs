using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Holds a monster's skills and gives them their turns, one at a time and in order.</summary>
public sealed class MonsterSkillManager : Component
{
    [Inject]
    readonly PoolManager _pool = null!;

    int _currentIndex;

    public List<IMonsterSkill> LsSkill { get; } = [];

    public void Attach(List<MonsterSkillSpawn> rows, float attack, MonsterPref kind)
    {
        foreach (var row in rows)
        {
            row.LevelWeapon.Damage = (int)attack;
            var skill = _pool.GetObjectPoolByType(row.Skill)!.Get<IMonsterSkill>()!;
            skill.Node.SetParent(Node, keepWorld: false);
            skill.Node.LocalPosition = Vector2.Zero;
            skill.Setup(row.LevelWeapon, _pool, kind);
            LsSkill.Add(skill);
            skill.Node.SetActive(true);
        }
    }

    public void ActiveLsSkill()
    {
        if (LsSkill.Count > 0 && LsSkill[_currentIndex].ActiveSkill())
            _currentIndex = (_currentIndex + 1) % LsSkill.Count;
    }

    // The skills of the monster's previous life go back to their pools only now.
    protected override void OnActivate()
    {
        foreach (var skill in LsSkill)
        {
            skill.Node.SetActive(false);
            skill.Node.SetParent(Node.Parent, keepWorld: false);
        }
        LsSkill.Clear();
        _currentIndex = 0;
    }
}
