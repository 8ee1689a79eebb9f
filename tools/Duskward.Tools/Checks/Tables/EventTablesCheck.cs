using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Events;
using Duskward.Server.Quests;

namespace Duskward.Tools.Checks;

/// <summary>Quests can be measured and finished, and the events' tables have the sizes that their screens draw.</summary>
public sealed class EventTablesCheck : TableCheck
{
    const int PassLevels = 30;
    const int WheelSlots = 8;
    const int ChestsPerTrack = 5;

    protected override void Check()
    {
        CheckQuests();
        CheckPass();

        Rows(
            "events/newbie_checkin",
            Tables.NewbieCheckInEventSettings.Data,
            (row, _) => ExpectRewards(row.reward, ItemIds.Stamina)
        );
        CheckDays("events/daily_login", Tables.DailyLoginDays, step: 1);
        CheckDays("events/event_login", Tables.EventLoginDays, step: 1);
        CheckDays("events/daily_login_chests", Tables.DailyLoginChests, step: 2);
        Expect(Tables.DailyLoginChests.Count == ChestsPerTrack, "the popup has five chests");

        Rows(
            "events/calendar",
            Tables.Calendar,
            (row, _) => Expect(row.Days > 0 && row.Parts.Count > 0, "an event needs days and parts")
        );
        Rows("events/trades", Tables.Trades, (row, _) => ExpectReward(row.Item, row.Quantity));
        ExpectDistinct(Tables.Trades.Select(row => row.Id));
        Rows(
            "events/wheel",
            Tables.Wheel,
            (row, _) =>
            {
                ExpectReward(row.Item, row.Quantity);
                Expect(row.Item != ItemIds.RandomDesign || row.Quantity == 1, "the wheel shows one prize a spin");
            }
        );
        Expect(
            Tables.Wheel.Count == WheelSlots && Tables.Wheel.Any(row => row.Limit is null),
            "the wheel has eight slots, and not all may be limited"
        );
        ExpectDistinct(Tables.Wheel.Select(row => row.Id));
    }

    void CheckQuests()
    {
        var types = typeof(Deeds)
            .GetFields()
            .Select(deed => deed.GetValue(null))
            .Concat(Goals.Standings.Keys)
            .ToHashSet();
        // The seven-day quests route by their own kinds table; every other quest by its row here.
        var routed = Tables.QuestGoTo.Data.Select(row => row.Id).ToHashSet();
        Rows(
            "events/missions",
            Tables.Missions,
            (row, _) =>
            {
                Expect(types.Contains(row.Type), $"the backend does not measure \"{row.Type}\"");
                Expect(
                    row.Group == Missions.EventGroup || row.Rewards.Keys.First() == ItemIds.Star,
                    "the first reward must be its stars"
                );
                ExpectRewards(row.Rewards.Rewards());
                ExpectText(row.Id);
                Expect(
                    routed.Contains(row.Id),
                    "has no row in events/quest_go_to, so its Go button only returns to the menu"
                );
            }
        );

        var quests = Tables.Quest7Day.lsQuest7DayData;
        Rows(
            "events/quest_7_day",
            quests,
            (row, _) =>
                Expect(
                    row.day is >= 1 and <= 7 && Tables.Quest7Day.GetQuestType(row.description) != QuestType.None,
                    "needs a day from 1 to 7 and a requirement of a known kind"
                )
        );

        var stars = Tables
            .Missions.Select(row => (row.Group, Stars: row.Rewards.GetValueOrDefault(ItemIds.Star)))
            .Concat(quests.Select(row => (Group: PlayerQuestData.SevenDayEventId, Stars: row.star)))
            .ToLookup(quest => quest.Group, quest => quest.Stars);
        Rows(
            "events/milestones",
            Tables.Milestones,
            (row, index) =>
            {
                Expect(row.Stars <= stars[row.Group].Sum(), "its group's quests do not give so many stars");
                Expect(
                    Tables
                        .Milestones.Take(index)
                        .All(earlier => earlier.Group != row.Group || earlier.Stars < row.Stars),
                    "a group's stars must rise"
                );
                ExpectRewards(row.Rewards.Rewards());
            }
        );
        Expect(
            Tables.Milestones.CountBy(row => row.Group).All(group => group.Value == ChestsPerTrack),
            "each track has five chests"
        );
        // Claims are recorded by id alone.
        ExpectDistinct([
            .. Tables.Missions.Select(row => row.Id),
            .. Tables.Milestones.Select(row => row.Id),
            .. quests.Select(row => row.id),
        ]);
    }

    void CheckPass()
    {
        Rows(
            "events/pass_stars",
            Tables.BattlePassStarSettings.Data,
            (row, index) =>
                Expect(row.level == index + 1 && row.exp > 0, "levels count up from 1, and each takes stars")
        );
        Expect(Tables.BattlePassStarSettings.Data.Count == PassLevels, "the pass screen shows thirty levels");

        Rows(
            "events/pass_rewards",
            Tables.PassRewards,
            (row, index) =>
            {
                Expect(
                    row.Level == index + 1 && row.Tracks.Count == 3 && row.Tracks.Values.All(track => track.Count == 1),
                    "levels count up from 1, with one reward on each of three tracks"
                );
                foreach (var track in row.Tracks.Values)
                    ExpectRewards(track.Rewards(), ItemIds.Stamina, ItemIds.Exp);
            }
        );
        Expect(Tables.PassRewards.Count == PassLevels, "the pass screen shows thirty levels");
    }

    void CheckDays(string table, List<DayRow> days, int step) =>
        Rows(
            table,
            days,
            (row, index) =>
            {
                Expect(row.Day == (index + 1) * step, $"the days go up in steps of {step}");
                ExpectRewards(row.Rewards.Rewards());
            }
        );
}
