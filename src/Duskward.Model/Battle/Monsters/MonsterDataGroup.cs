using Duskward.Model.Tables;

namespace Duskward.Model.Battle;

/// <summary>The stats of every monster kind and level.</summary>
public sealed class MonsterDataGroup
{
    const float FallbackHp = 500;
    const float FallbackAtk = 10;

    public List<GroupMonsterDataNormal> LsMonsterData { get; init; } = [];

    public static MonsterDataGroup Convert(string json) =>
        new()
        {
            LsMonsterData =
            [
                .. JsonRows
                    .Parse<RawMonsterData>(json)
                    .GroupBy(row => EnemyId.Parse(row.id))
                    .Select(rows => new GroupMonsterDataNormal(
                        rows.Key,
                        [.. rows.Select(row => new MonsterDataNormal(row.hp, row.speed, row.atk, row.level))],
                        rows.Last().weight
                    )),
            ],
        };

    /// <summary>A new stat block for that kind and level; the default block when the table has none.</summary>
    public CharacterData GetData(MonsterPref type, int level)
    {
        if (Find(type)?.LsMonster.Find(row => row.Level == level) is not { } stats)
            return new CharacterData();
        return new CharacterData
        {
            Hp = stats.Hp > 0 ? stats.Hp : FallbackHp,
            Speed = stats.Speed,
            AtkDmg = stats.AtkDmg > 0 ? stats.AtkDmg : FallbackAtk,
        };
    }

    public float GetWeight(MonsterPref type) => Find(type)?.Weight ?? 0;

    // A plain loop: the spawner asks for a weight at every placement.
    GroupMonsterDataNormal? Find(MonsterPref type)
    {
        foreach (var group in LsMonsterData)
            if (group.Type == type)
                return group;
        return null;
    }

    sealed record RawMonsterData(string id, int level, int hp, float speed, int atk, int weight);
}
