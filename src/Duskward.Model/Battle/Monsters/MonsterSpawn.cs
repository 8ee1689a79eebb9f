namespace Duskward.Model.Battle;

/// <summary>A monster kind and how it spawns, moves and fights.</summary>
public sealed class MonsterSpawn
{
    public MonsterPref TypeMonster { get; set; }

    /// <summary>The monsters made by one spawn call.</summary>
    public int Number { get; set; } = 1;
    public TypeSpawn SpawnType { get; set; }
    public TypeMonsterMove TypeMove { get; set; }
    public List<MonsterSkillSpawn> LsSkill { get; set; } = [];
    public bool isKinematic { get; set; }

    /// <summary>Placed away from the other monsters that have this flag.</summary>
    public bool IsNotNear { get; set; }
    public string BossName { get; set; } = "";

    /// <summary>The fence around this kind's boss fight, or None.</summary>
    public MonsterPref TypeCage { get; set; }
}
