namespace Duskward.Model.Battle;

/// <summary>
/// The most that one battle can give in the time that it lasted, worked out from its schedule and the drop tables. The
/// backend grants no more, so the result screen shows no more.
/// </summary>
/// <param name="EndTime">The battle clock at which the last boss fight ends the battle; no battle is won before it.</param>
/// <param name="Gold">The gold found on the field. A chapter that is won adds its <paramref name="ChapterGold"/>.</param>
public sealed record BattleYield(
    float EndTime,
    int Kills,
    int BossFights,
    int Gold,
    int ChapterGold,
    int Designs,
    int Equipment
)
{
    /// <summary>How often the spawner tops up the running entries of the schedule.</summary>
    public const float TopUpInterval = .1f;

    /// <summary>How far back a battle goes on when it is resumed, so that what came just before can come again.</summary>
    public const float ResumeRewind = 10;

    public static BattleYield Of(BattleTables tables, int chapter, TrialType? trial, BattleSpan span)
    {
        var schedule = Schedule(tables, chapter, trial);
        // A resumed battle may have met a monster that its clock has not reached again.
        var met = schedule.Where(entry => entry.IsOnce && entry.Time_Start <= span.Clock + ResumeRewind).ToList();
        var sureDrops = met.SelectMany(entry => tables.Drops.GetDropRate(entry.DropId).LsSureDropItem)
            .ToLookup(drop => drop.TypeItem, drop => drop.numberItem);

        // Wooden chests keep coming, so gold has no exact limit. No player gets near the largest pile every second.
        var end = schedule.Max(entry => entry.Time_End);
        var pickedUp = (int)Math.Min(span.Real, end) * tables.Drops.Gold_3;
        return new(
            schedule.Where(entry => entry.IsOnce).Max(entry => entry.Time_End),
            MostKills(schedule, met, span),
            met.Count(entry => entry.IsBoss),
            pickedUp,
            trial == null ? tables.ChapterRewards.GetReward(chapter).gold : 0,
            sureDrops[ItemPref.Frag].Sum(),
            sureDrops[ItemPref.ChestSilver].Sum()
        );
    }

    /// <summary>
    /// The monsters that the schedule can bring out: each running entry its quantity at every top-up, and once more as
    /// each boss fight begins; each one-off entry its group; and while the clock stands still in boss fights, the
    /// bosses' summons.
    /// </summary>
    static int MostKills(List<MonsterData> schedule, List<MonsterData> met, BattleSpan span)
    {
        var running = schedule.Where(entry => !entry.IsOnce).ToList();
        var clock = Math.Min(span.Clock, schedule.Max(entry => entry.Time_End));
        var bosses = met.Where(entry => entry.IsBoss).ToList();

        double TopUps(MonsterData entry) =>
            clock < entry.Time_Start
                ? 0
                : Math.Floor((Math.Min(clock, entry.Time_End) - entry.Time_Start) / TopUpInterval) + 1;
        double RunningAt(float time) =>
            running.Where(entry => entry.Time_Start <= time && time <= entry.Time_End).Sum(entry => entry.Quantity);
        var summonsPerSecond = bosses
            .SelectMany(boss => boss.Data.LsSkill)
            .Where(skill => skill.Skill == MonsterSkill.SpawnMonsterSkill)
            .Sum(skill => skill.LevelWeapon.Amount / Math.Max(TopUpInterval, skill.LevelWeapon.Delay));
        var standingStill = span.Real > span.Clock ? (double)span.Real - span.Clock : 0;

        var most =
            running.Sum(entry => entry.Quantity * TopUps(entry))
            + bosses.Sum(boss => RunningAt(boss.Time_Start))
            + met.Sum(entry => Math.Max(1, entry.Quantity) * Math.Max(1, entry.Data.Number))
            + summonsPerSecond * standingStill;
        return (int)Math.Min(int.MaxValue, most);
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
