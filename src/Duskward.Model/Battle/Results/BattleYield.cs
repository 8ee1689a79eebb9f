namespace Duskward.Model.Battle;

/// <summary>
/// The most that one battle can give, worked out from its schedule and the drop tables. The backend grants no more,
/// so the result screen shows no more.
/// </summary>
public sealed record BattleYield(int BossFights, int Gold, int Designs, int Equipment)
{
    public static BattleYield Of(BattleTables tables, int chapter, TrialType? trial)
    {
        var schedule = Schedule(tables, chapter, trial);
        var sureDrops = schedule
            .Where(entry => entry.IsOnce)
            .SelectMany(entry => tables.Drops.GetDropRate(entry.DropId).LsSureDropItem)
            .ToLookup(drop => drop.TypeItem, drop => drop.numberItem);

        // Wooden chests keep coming, so gold has no exact limit. No player gets near the largest pile every second.
        var pickedUp = (int)schedule.Max(entry => entry.Time_End) * tables.Drops.Gold_3;
        return new(
            schedule.Count(entry => entry.IsBoss),
            tables.ChapterRewards.GetReward(chapter).gold + pickedUp,
            sureDrops[ItemPref.Frag].Sum(),
            sureDrops[ItemPref.ChestSilver].Sum()
        );
    }

    static List<MonsterData> Schedule(BattleTables tables, int chapter, TrialType? trial)
    {
        var entries = tables.Maps.LsMap.First(map => map.ChapterId == chapter).StageData!.LsMonster;
        if (trial == null)
            return entries;
        var trialBosses = tables
            .TrialBosses.Data.Where(row => row.chapter == chapter && row.level_trials == trial)
            .Select(row => tables.TrialBosses.ConvertTrialToData(row, tables.Drops));
        return [.. entries.Where(entry => !entry.IsBoss), .. trialBosses];
    }
}
