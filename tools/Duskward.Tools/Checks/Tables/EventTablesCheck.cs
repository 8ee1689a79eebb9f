/*
 * Checks quests, the pass, the login tables, the calendar, trades and the wheel. Check runs them
 * in turn, and each opens its own table through Table, so a table that fails does not stop the
 * next. Most rules look at one table, but CheckQuests gathers missions and seven-day quests first,
 * then holds the milestones against the stars they give and compares the ids of all three. The
 * login tables share CheckDays, which hands back its rows for a further rule.
 */
using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Events;
using Duskward.Server.Home;
using Duskward.Server.Quests;

namespace Duskward.Tools.Checks;

/// <summary>Quests can be measured and finished, and the events' tables have the sizes that their screens draw.</summary>
public sealed class EventTablesCheck : TableCheck
{
    /// <summary>
    /// Both pass tables must have this length, so every level has its price in stars and its
    /// rewards.
    /// </summary>
    const int PassLevels = 30;
    const int WheelSlots = 8;
    /// <summary>
    /// Serves the daily login chests and every group of milestones, so a change here moves both
    /// rules.
    /// </summary>
    const int ChestsPerTrack = 5;

    protected override void Check()
    {
        CheckQuests();
        CheckPass();

        // Stamina is named as credited here. Without that argument ExpectRewards would report any
        // row that gives it.
        Table(
            "events/newbie_checkin",
            () => Rows(Tables.NewbieCheckInEventSettings.Data, (row, _) => ExpectRewards(row.reward, ItemIds.Stamina))
        );
        CheckDays("events/daily_login", step: 1);
        CheckDays("events/event_login", step: 1);
        var chests = CheckDays("events/daily_login_chests", step: 2);
        // CheckDays has closed the table by now, so it is opened again to give this finding its
        // file. With steps of 2, five chests stand at days 2, 4, 6, 8 and 10.
        Table("events/daily_login_chests", () => Expect(chests.Count == ChestsPerTrack, "the popup has five chests"));

        Table(
            "events/calendar",
            () =>
            {
                var calendar = Rows<EventRow>(
                    (row, _) =>
                    {
                        Expect(row.Days > 0 && row.Parts.Count > 0, "an event needs days and parts");
                        // The type dresses the event centre; a number that names no type would dress it as neither.
                        Expect(
                            Enum.IsDefined(row.Type) && row.Parts.All(Enum.IsDefined),
                            $"its type is one of {string.Join(", ", Enum.GetNames<EventCurrentType>())}, "
                                + $"and its parts of {string.Join(", ", Enum.GetNames<EventCenterType>())}"
                        );
                    }
                );
                // The client knows a run by its id and round, so two rows of one id would be one run to it.
                ExpectDistinct(calendar, row => row.Id);
                Expect(
                    calendar.Count > 0,
                    "holds no event, and the backend, which runs its rows in turn for ever, needs one"
                );
            }
        );
        // Rows returns only the rows it could read, so the ids are compared among those.
        Table(
            "events/trades",
            () => ExpectDistinct(Rows<TradeRow>((row, _) => ExpectReward(row.Item, row.Quantity)), row => row.Id)
        );
        Table(
            "events/wheel",
            () =>
            {
                var wheel = Rows<WheelSlotRow>(
                    (row, _) =>
                    {
                        ExpectReward(row.Item, row.Quantity);
                        Expect(
                            row.Item != ItemIds.RandomDesign || row.Quantity == 1,
                            "the wheel shows one prize a spin"
                        );
                    }
                );
                // A null limit marks a slot without one. Eight rows that all carry a limit fail,
                // as do seven or nine rows.
                Expect(
                    wheel.Count == WheelSlots && wheel.Any(row => row.Limit is null),
                    "the wheel has eight slots, and not all may be limited"
                );
                ExpectDistinct(wheel, row => row.Id);
            }
        );
    }

    void CheckQuests()
    {
        // Collects the values of the public fields of Deeds, read without an instance and so
        // static, together with the keys of Goals.Standings. A mission's type must equal one of
        // them.
        var types = typeof(Deeds)
            .GetFields()
            .Select(deed => deed.GetValue(null))
            .Concat(Goals.Standings.Keys)
            .ToHashSet();
        // The seven-day quests route by their own kinds table; every other quest by its row here.
        HashSet<string>? routed = null;
        // Stays null if this table cannot be read. The routing rule for missions then passes,
        // rather than blaming every mission for one broken table.
        Table("events/quest_go_to", () => routed = [.. Tables.QuestGoTo.Data.Select(row => row.Id)]);
        // Declared outside the lambda because the star totals and the id comparison below need it.
        // It stays empty if the table fails as a whole.
        List<MissionRow> missions = [];
        Table(
            "events/missions",
            () =>
            {
                missions = Rows<MissionRow>(
                    (row, _) =>
                    {
                        Expect(types.Contains(row.Type), $"the backend does not measure \"{row.Type}\"");
                        Expect(row.Require > 0, "require must be above 0, or the quest is done before it starts");
                        ExpectPeriod(row);
                        // An empty reward list gives null as its first key, and so fails too.
                        // Quests of the event group are exempt.
                        Expect(
                            row.Group == Missions.EventGroup || row.Rewards.Keys.FirstOrDefault() == ItemIds.Star,
                            "the first reward must be its stars"
                        );
                        ExpectRewards(row.Rewards.Rewards());
                        ExpectText(row.Id);
                        Expect(
                            routed?.Contains(row.Id) ?? true,
                            "has no row in events/quest_go_to, so its Go button only returns to the menu"
                        );
                    }
                );
            }
        );

        List<Quest7DayMenuData> quests = [];
        Table(
            "events/quest_7_day",
            () =>
            {
                // These rows come from the game's loader and not from the row reader, so their
                // lines are counted from the position in the list.
                quests = Tables.Quest7Day.lsQuest7DayData;
                Rows(
                    quests,
                    (row, _) =>
                        Expect(
                            row.day is >= 1 and <= 7
                                && Tables.Quest7Day.GetQuestType(row.description) != QuestType.None,
                            "needs a day from 1 to 7 and a requirement of a known kind"
                        )
                );
            }
        );

        // Adds up the stars that each group can give, so it must come after both quest tables are
        // read. Seven-day quests have no group of their own and are filed under SevenDayEventId. A
        // mission without stars counts as 0.
        var stars = missions
            .Select(row => (row.Group, Stars: row.Rewards.GetValueOrDefault(ItemIds.Star)))
            .Concat(quests.Select(row => (Group: PlayerQuestData.SevenDayEventId, Stars: row.star)))
            .ToLookup(quest => quest.Group, quest => quest.Stars);
        List<MilestoneRow> milestones = [];
        // Rows hands over its list only when it returns, so milestones is still empty while its
        // rows are being checked. This list holds the rows already seen.
        List<MilestoneRow> earlier = [];
        Table(
            "events/milestones",
            () =>
            {
                milestones = Rows<MilestoneRow>(
                    (row, _) =>
                    {
                        // Quests of 10 and 20 stars allow a milestone of 30 but not of 40. A group
                        // without quests sums to 0. If a mission could not be read the sum would
                        // be too low, so the rule is waived.
                        Expect(
                            row.Stars <= stars[row.Group].Sum() || !IsWhole("events/missions"),
                            "its group's quests do not give so many stars"
                        );
                        // The comparison is strict and stays within the group: in 10, 20, 20 the
                        // third row is reported.
                        Expect(
                            earlier.All(chest => chest.Group != row.Group || chest.Stars < row.Stars),
                            "a group's stars must rise"
                        );
                        // Must follow the comparison, or the row would be measured against itself
                        // and fail.
                        earlier.Add(row);
                        ExpectRewards(row.Rewards.Rewards());
                    }
                );
                Expect(
                    milestones.CountBy(row => row.Group).All(group => group.Value == ChestsPerTrack),
                    "each track has five chests"
                );
            }
        );
        // Claims are recorded by id alone.
        ExpectDistinct([
            .. missions.Select(row => ((object)row, row.Id)),
            .. milestones.Select(row => ((object)row, row.Id)),
            .. quests.Select(row => ((object)row, row.id)),
        ]);
    }

    /// <summary>
    /// A quest counts, and is claimed once, over its period. In the mission centre that is its tab's, after which the tab
    /// starts over; in the live event, a day of the run or the whole run, whose counts are its own.
    /// </summary>
    void ExpectPeriod(MissionRow row)
    {
        // A tab's missions are those whose group is its name, as the backend finds them.
        if (Missions.Tabs.Keys.Cast<MissionCenterType?>().FirstOrDefault(tab => $"{tab}" == row.Group) is { } tab)
            Expect(
                row.Period == Missions.Tabs[tab],
                $"its tab starts over every {Missions.Tabs[tab]}, so it must count by the {Missions.Tabs[tab]}, "
                    + $"not the {row.Period}"
            );
        else if (row.Group == Missions.EventGroup)
            Expect(
                row.Period is Period.Day or Period.Event,
                $"an event's quest counts by the {Period.Day} or over the whole {Period.Event}, not the {row.Period}"
            );
        else
            Expect(
                false,
                $"no screen lists the group \"{row.Group}\": it is one of "
                    + string.Join(", ", [.. Missions.Tabs.Keys.Select(group => $"{group}"), Missions.EventGroup])
            );
    }

    void CheckPass()
    {
        Table(
            "events/pass_stars",
            () =>
            {
                // The position in the list sets the expected level: index 0 must be level 1, so a
                // gap or a repeat shows up at the row where it starts.
                Rows(
                    Tables.BattlePassStarSettings.Data,
                    (row, index) =>
                        Expect(row.level == index + 1 && row.exp > 0, "levels count up from 1, and each takes stars")
                );
                Expect(Tables.BattlePassStarSettings.Data.Count == PassLevels, "the pass screen shows thirty levels");
            }
        );

        Table(
            "events/pass_rewards",
            () =>
            {
                var levels = Rows<TrackLevel>(
                    (row, index) =>
                    {
                        // The inner count is of different items, not of their quantity: a track
                        // may give 500 of one item, but not two items.
                        Expect(
                            row.Level == index + 1
                                && row.Tracks.Count == 3
                                && row.Tracks.Values.All(track => track.Count == 1),
                            "levels count up from 1, with one reward on each of three tracks"
                        );
                        // This table may give both stamina and experience, which ExpectRewards
                        // reports unless they are named.
                        foreach (var track in row.Tracks.Values)
                            ExpectRewards(track.Rewards(), ItemIds.Stamina, ItemIds.Exp);
                    }
                );
                Expect(levels.Count == PassLevels, "the pass screen shows thirty levels");
            }
        );
    }

    /// <summary>
    /// Checks one login table and returns the rows it could read, or an empty list if the file
    /// fails as a whole.
    /// </summary>
    List<DayRow> CheckDays(string table, int step)
    {
        List<DayRow> days = [];
        Table(
            table,
            () =>
                days = Rows<DayRow>(
                    (row, index) =>
                    {
                        // The position counts unreadable rows too, so one bad row does not shift
                        // the days expected after it. With a step of 2, index 0 must be day 2 and
                        // index 2 day 6.
                        Expect(row.Day == (index + 1) * step, $"the days go up in steps of {step}");
                        ExpectRewards(row.Rewards.Rewards());
                    }
                )
        );
        return days;
    }
}
