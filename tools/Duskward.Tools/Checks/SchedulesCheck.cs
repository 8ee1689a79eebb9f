/*
 * Tests the chapter schedules and trial bosses against the tables that they refer to. For each
 * map, Run checks the chapter's own file, then plays the same schedule through for each trial
 * difficulty with that trial's bosses put in; the rows of trial_bosses are checked once at the
 * end. FightFaults judges a whole fight and serves both chapters and trials, while EntryFaults and
 * TrialBossFaults judge single rows. The queries are lazy, so files are read and faults found as
 * the caller enumerates the result.
 */
using Duskward.Game.Monsters;
using Duskward.Model.Battle;
using Newtonsoft.Json.Linq;

namespace Duskward.Tools.Checks;

/// <summary>Every chapter and trial can be won, and names only monsters, stats and drops that exist.</summary>
public sealed class SchedulesCheck : IContentCheck
{
    const string TooLight = "no wall stops a kinematic boss, so it must be too heavy to be knocked back";

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var tables = BattleTables.In(content.Folder);
        var trialBosses = new BattleTableFile(content, "trial_bosses");
        return tables
            .Maps.LsMap.SelectMany(map =>
                CheckChapter(tables, map, new(content, $"schedules/chapter_{map.ChapterId}"))
                    .Concat(CheckTrials(tables, map, trialBosses))
            )
            .Concat(trialBosses.Check(tables.TrialBosses.Data, row => TrialBossFaults(tables, row)));
    }

    static IEnumerable<Finding> CheckChapter(BattleTables tables, MapData map, BattleTableFile file)
    {
        var entries = map.StageData!.LsMonster;

        // The converted entry cannot tell: a kind without a row has silently become the first kind.
        var named = JArray.Parse(File.ReadAllText(file.Path)).Select(row => EnemyId.Parse((string)row["enemy_id"]!));
        var bosses = entries.FindAll(entry => entry.IsBoss);
        // Zip pairs the names in the file with the converted entries by position, so both must
        // keep the same order and leave no row out.
        return file.Check(named.Zip(entries), row => EntryFaults(tables, map, row.First, row.Second))
            .Concat(FightFaults(entries, bosses, inWaves: false).Select(file.Fault));
    }

    /// <summary>
    /// Keeps the chapter's ordinary entries and swaps its bosses for those of the trial. A
    /// difficulty without bosses for this chapter is thus reported as one that cannot be won. Only
    /// hard trials may have bosses that start together.
    /// </summary>
    static IEnumerable<Finding> CheckTrials(BattleTables tables, MapData map, BattleTableFile file) =>
        from difficulty in Enum.GetValues<TrialType>()
        let bosses = tables
            .TrialBosses.Data.Where(row => row.chapter == map.ChapterId && row.level_trials == difficulty)
            .Select(row => tables.TrialBosses.ConvertTrialToData(row, tables.Drops))
            .ToList()
        let entries = map.StageData!.LsMonster.Where(entry => !entry.IsBoss).Concat(bosses)
        from fault in FightFaults(entries, bosses, inWaves: difficulty == TrialType.hard)
        select file.Fault($"chapter {map.ChapterId}, {difficulty}: {fault}");

    static IEnumerable<string> FightFaults(IEnumerable<MonsterData> entries, List<MonsterData> bosses, bool inWaves)
    {
        // The entries include the bosses, so a once-only boss counts with its own end. Without any
        // once-only entry the end is 0, and a boss must start at 0.
        var end = entries.Where(entry => entry.IsOnce).Select(entry => entry.Time_End).DefaultIfEmpty().Max();
        // The times must be equal: if the last once-only entry ends at 90, a boss at 90 passes,
        // but one at 80 or 91 does not.
        if (!bosses.Exists(boss => boss.Time_Start == end))
            yield return $"cannot be won: no boss starts at {end} s, when the last once-only entry ends";
        // Starts at 60, 60 and 90 give two distinct times for three bosses, which is reported.
        if (!inWaves && bosses.DistinctBy(boss => boss.Time_Start).Count() < bosses.Count)
            yield return "two single bosses share a start time";
    }

    static IEnumerable<string> EntryFaults(BattleTables tables, MapData map, MonsterPref kind, MonsterData entry)
    {
        if (entry.Data.TypeMonster != kind)
            yield return $"{kind} has no row in monster_kinds";
        if (
            !tables.MonsterStats.LsMonsterData.Exists(stats =>
                stats.Type == kind && stats.LsMonster.Exists(row => row.Level == entry.Level)
            )
        )
            yield return $"{kind} has no stats for level {entry.Level}";
        // The lookup can return a table other than the one asked for, so the id that comes back is
        // compared.
        if (tables.Drops.GetDropRate(entry.DropId).id != entry.DropId)
            yield return $"there is no drop table \"{entry.DropId}\"";
        if (entry.Time_End < entry.Time_Start)
            yield return "ends before it starts";
        if (!entry.IsOnce && entry.Data.SpawnType != TypeSpawn.Random)
            yield return "circles and groups are not counted, so a continuous entry of them floods the field";
        // A quantity of 3 with groups of 4 is reported, as is a group size below 1. Once-only
        // entries are exempt.
        if (!entry.IsOnce && (entry.Data.Number < 1 || entry.Data.Number > entry.Quantity))
            yield return $"never spawns: its quantity holds no whole group of {entry.Data.Number}";
        if (entry.Data.SpawnType == TypeSpawn.Circle && map.MapType != TypeMap.Infinity)
            yield return "a circle breaks off at the first wall, so it needs an open map";
        // A chapter boss is weighed by the stats of its kind, whereas a trial boss below brings
        // the weight in its own row.
        if (entry.IsBoss && MayBeKnockedOut(entry.Data, tables.MonsterStats.GetWeight(kind)))
            yield return TooLight;
    }

    static IEnumerable<string> TrialBossFaults(BattleTables tables, TrialMonsterData row)
    {
        // The row's kind is compared because a missing row yields another kind's data; the second
        // test also rejects ordinary monsters that do have a row.
        if (tables.MonsterKinds.GetData(row.id).TypeMonster != row.id || !MonsterKindsCheck.IsBoss(row.id))
            yield return $"{row.id} is not a boss with a row in monster_kinds";
        if (MayBeKnockedOut(tables.MonsterKinds.GetData(row.id), row.weight))
            yield return TooLight;
        if (row.hp <= 0)
            yield return "has no hit points";
        if (tables.Drops.GetDropRate(row.reward_drop).id != row.reward_drop)
            yield return $"there is no drop table \"{row.reward_drop}\"";
    }

    /// <summary>
    /// A weight of exactly MAX_WEIGHT still counts as too light. Kinds that are not kinematic pass
    /// at any weight.
    /// </summary>
    static bool MayBeKnockedOut(MonsterSpawn kind, float weight) =>
        kind.isKinematic && weight <= MonsterKnockback.MAX_WEIGHT;
}
