/*
 * Reads the trial boss rows from JSON and turns a chosen row into the spawn entry a battle uses,
 * taking the monster's kind from the spawn group and its stats from the row.
 */
using Duskward.Model.Tables;

namespace Duskward.Model.Battle;

/// <summary>The bosses that trials put in place of a chapter's own.</summary>
public sealed record TrialMonsterGroup(List<TrialMonsterData> Data, MonsterSpawnGroup GroupSpawn)
{
    public static TrialMonsterGroup Convert(string json, MonsterSpawnGroup kinds) =>
        new(JsonRows.Parse<TrialMonsterData>(json), kinds);

    /// <summary>
    /// Equal start and end times, with quantity 1 and IsOnce, describe a single spawn: time_spawn
    /// 300 gives 300 for both.
    /// </summary>
    public MonsterData ConvertTrialToData(TrialMonsterData rawData, DropRateData dropData) =>
        new()
        {
            Data = GroupSpawn.GetData(rawData.id),
            Time_Start = rawData.time_spawn,
            Time_End = rawData.time_spawn,
            Quantity = 1,
            IsBoss = true,
            IsOnce = true,
            Weight = rawData.weight,
            DropId = rawData.reward_drop,
            Drop = dropData.GetDropRate(rawData.reward_drop),
            Info = new CharacterData
            {
                Hp = rawData.hp,
                Speed = rawData.speed,
                AtkDmg = rawData.atk,
            },
        };
}
