using Duskward.Model.Battle;

namespace Duskward.Server.Battles;

/// <summary>The most that one battle can give, worked out from its schedule and the drop tables.</summary>
sealed record BattleYield(int BossFights, int Gold, int Designs, int Equipment)
{
    public static BattleYield Of(ServerTables tables, BattleEntry battle)
    {
        var (schedule, drops) = (Schedule(tables.Battle, battle), tables.Battle.Drops);
        var sureDrops = schedule
            .Where(entry => entry.IsOnce)
            .SelectMany(entry => drops.GetDropRate(entry.DropId).LsSureDropItem)
            .ToLookup(drop => drop.TypeItem, drop => drop.numberItem);

        // Wooden chests keep coming, so gold has no exact limit. No player gets near the largest pile every second.
        var pickedUp = (int)schedule.Max(entry => entry.Time_End) * drops.Gold_3;
        return new(
            schedule.Count(entry => entry.IsBoss),
            tables.Battle.ChapterRewards.GetReward(battle.Chapter).gold + pickedUp,
            sureDrops[ItemPref.Frag].Sum(),
            sureDrops[ItemPref.ChestSilver].Sum()
        );
    }

    /// <summary>Cuts off what a result claims beyond this. Refusing it instead would cost the player the whole battle.</summary>
    public BattleOutcome Limit(BattleOutcome outcome)
    {
        var loot = outcome.Loot.ToLookup(reward => Catalogue.ClassOf(reward.itemId));
        return outcome with
        {
            BossFights = Math.Min(outcome.BossFights, BossFights),
            BossesDefeated = Math.Min(outcome.BossesDefeated, BossFights),
            Loot =
            [
                .. AtMost(Gold, loot[ItemClass.currency]),
                .. AtMost(Designs, loot[ItemClass.design]),
                .. AtMost(Equipment, loot.Where(kind => kind.Key.IsSlot()).SelectMany(kind => kind)),
            ],
        };
    }

    static List<MonsterData> Schedule(BattleTables tables, BattleEntry battle)
    {
        var entries = tables.Maps.LsMap.First(map => map.ChapterId == battle.Chapter).StageData!.LsMonster;
        if (battle.Trial == TrialMode.none)
            return entries;
        var trialBosses = tables
            .TrialBosses.Data.Where(row =>
                row.chapter == battle.Chapter && row.level_trials.ToString() == Trials.NameOf(battle.Trial)
            )
            .Select(row => tables.TrialBosses.ConvertTrialToData(row, tables.Drops));
        return [.. entries.Where(entry => !entry.IsBoss), .. trialBosses];
    }

    static IEnumerable<RewardItemData> AtMost(int left, IEnumerable<RewardItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            var quantity = Math.Min(reward.quantity, left);
            left -= quantity;
            yield return new(reward.itemId, quantity, reward.rarity);
        }
    }
}
