/*
 * Turns a chapter's JSON rows into the spawn entries of its schedule. Convert first maps each row
 * through ToEntry, then moves ordinary entries off the boss times, which needs the complete list
 * because a boss may stand after the entries it affects.
 */
using Newtonsoft.Json;

namespace Duskward.Model.Battle;

/// <summary>One chapter's schedule: which monsters arrive when.</summary>
public sealed class MonsterStage
{
    const int FirstOnceKind = 100;
    const int FirstBossKind = 200;
    const int LastBossKind = 9999;
    const float StartAfterBoss = 1;
    const float EndBeforeBoss = 5;

    public int Chapter { get; init; }
    public List<MonsterData> LsMonster { get; init; } = [];

    /// <summary>Stats that replace the common table for this schedule, if any.</summary>
    [JsonIgnore]
    public MonsterDataGroup? DataGroup { get; init; }

    public static MonsterStage Convert(int chapter, string json, MonsterSpawnGroup kinds)
    {
        var entries = JsonRows.Parse<MonsterStageRawData>(json).ConvertAll(row => ToEntry(row, kinds));
        KeepClearOfBosses(entries);
        return new MonsterStage { Chapter = chapter, LsMonster = entries };
    }

    static MonsterData ToEntry(MonsterStageRawData row, MonsterSpawnGroup kinds)
    {
        // Mega ids need their own test below: "enemy_201_mega" parses to 201000, which lies above
        // LastBossKind. Plain kinds 100 to 199 come once without being bosses, and 200 to 9999 are
        // both.
        var kind = EnemyId.Parse(row.enemy_id);
        var isMega = EnemyId.IsMega(row.enemy_id);
        return new MonsterData
        {
            Data = kinds.GetData(kind),
            Level = row.level,
            Time_Start = row.time_start,
            Time_End = row.time_end,
            Quantity = row.quantity,
            DropId = row.reward_drop,
            IsOnce = isMega || (int)kind is >= FirstOnceKind and <= LastBossKind,
            IsBoss = isMega || (int)kind is >= FirstBossKind and <= LastBossKind,
        };
    }

    /// <summary>
    /// Only exact matches move: with a boss from 60 to 120, an entry starting at 60 starts at 61,
    /// and one ending at 120 ends at 115.
    /// </summary>
    static void KeepClearOfBosses(List<MonsterData> entries)
    {
        foreach (var boss in entries.Where(entry => entry.IsBoss))
        foreach (var other in entries.Where(entry => !entry.IsBoss))
        {
            if (other.Time_Start == boss.Time_Start)
                other.Time_Start += StartAfterBoss;
            if (other.Time_End == boss.Time_End)
                other.Time_End -= EndBeforeBoss;
        }
    }

    sealed record MonsterStageRawData(
        string enemy_id,
        int time_start,
        int time_end,
        int quantity,
        int level,
        string reward_drop
    );
}
