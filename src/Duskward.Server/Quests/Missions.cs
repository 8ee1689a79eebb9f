/*
 * Builds the mission centre's tabs and the live event's missions for the client, and pays out what
 * is claimed in them. Map sends reads to ShowTab and ShowEvent, which turn table rows, ledgers and
 * Goals.Progress into wire objects through Show. Claim asks the same Show whether a mission is
 * earned, so a claim is judged by the rule that the screen was drawn with. The claims marked in
 * the ledgers are what lasts: Stars adds them up anew on every call to decide which chests are
 * open.
 */
namespace Duskward.Server.Quests;

/// <summary>The mission centre's three tabs and the live event's missions.</summary>
static class Missions
{
    public const string EventGroup = "event";

    /// <summary>The screen counts down to a tab's end, so the achievements are given one that never comes.</summary>
    const long FarAhead = 365L * Clock.Day;

    /// <summary>Each tab's period, over which its missions count and its chests are claimed, and after which it starts over.</summary>
    internal static readonly Dictionary<MissionCenterType, Period> Tabs = new()
    {
        [MissionCenterType.mission_center_dailies] = Period.Day,
        [MissionCenterType.mission_center_weeklies] = Period.Week,
        [MissionCenterType.achievements] = Period.Lifetime,
    };

    public static void Map(Routes routes)
    {
        routes.Get(
            ApiPaths.API_MISSION_CENTER_GET,
            account => new FullMissionCenterData
            {
                mission_center = [.. Tabs.Keys.Select(tab => ShowTab(account, tab))],
            }
        );
        routes.Get(
            ApiPaths.API_GET_MISSION_EVENT_CENTER,
            (account, request) => ShowEvent(account, request.Query("event_id"))
        );
        // Both claim routes end in one method and differ only in the body field that names the tab
        // or the event.
        routes.Post(
            ApiPaths.API_MISSION_CENTER_CLAIM,
            (account, body) => Claim(account, body.Text("event_id"), body.Text("quest_id"))
        );
        routes.Post(
            ApiPaths.API_CLAIM_MISSION_EVENT_CENTER,
            (account, body) => Claim(account, body.Text("quest_event_id"), body.Text("quest_id"))
        );
    }

    public static bool HasClaim(PlayerAccount account) =>
        Tabs
            .Keys.Select(tab => ShowTab(account, tab))
            .Any(tab =>
                tab.quests.Any(IsWaiting) || tab.proccess_quest.Any(chest => chest.can_claim && !chest.is_claim)
            );

    /// <summary>
    /// The missions are measured only while an event that includes them is running.
    /// </summary>
    public static bool HasEventClaim(PlayerAccount account) =>
        LiveEvent.Running(account).Includes(EventCenterType.big_event_mission)
        && ShowGroup(account, EventGroup).Any(IsWaiting);

    /// <summary>
    /// Both flags are needed, since Show keeps can_claim true for a mission that has been claimed.
    /// </summary>
    static bool IsWaiting(MissionCenterQuest mission) => mission.can_claim && !mission.is_claim;

    static MissionRewardData Claim(PlayerAccount account, string groupId, string questId)
    {
        // The cast to a nullable type makes an unknown name come out as null; without it
        // FirstOrDefault would give the enum's zero value, which could pass for a tab.
        var tab = Tabs.Keys.Cast<MissionCenterType?>().FirstOrDefault(tab => tab.ToString() == groupId);
        // An id that is no tab has to name an event; the call is made for its check, and its
        // result is dropped.
        if (tab is null)
            LiveEvent.Named(account, groupId, EventCenterType.big_event_mission);
        var group = tab is null ? EventGroup : groupId;

        // Chests are looked for before missions and only in a tab, so a chest and a mission of one
        // tab must not share an id: the mission could then never be paid.
        if (
            tab is { } chestTab
            && account.Tables.Milestones.Find(row => row.Group == group && row.Id == questId) is { } chest
        )
        {
            // The claim stands before the grant, so that a claim that throws gives nothing. The
            // stars are counted at this moment and not taken from the client.
            account.During(Tabs[chestTab]).Claim(chest.Id, Stars(account, group) >= chest.Stars);
            return new() { lsRewardData = account.Grant(chest.Rewards) };
        }

        var mission = Known(Of(account, group).FirstOrDefault(row => row.Id == questId), "mission");
        account.During(mission.Period).Claim(mission.Id, Show(account, mission).can_claim);
        // The stars also advance the battle pass, apart from the grant of the rewards below.
        BattlePass.AddStars(account, StarsOf(mission));
        return new() { lsRewardData = account.Grant(mission.Rewards) };
    }

    static MissionCenterData ShowTab(PlayerAccount account, MissionCenterType tab)
    {
        var (group, ledger) = (tab.ToString(), account.During(Tabs[tab]));
        // These stars come from the claims of the running period, not from a balance, so they
        // start over when the ledger does.
        var stars = Stars(account, group);
        // A ledger that ends later than 365 days after today's end is shown as ending then; a
        // nearer end is shown as it is.
        return new()
        {
            quest_event_id = tab,
            star = stars,
            expired = Math.Min(ledger.Ends, account.Today.Ends + FarAhead),
            quests = ShowGroup(account, group),
            proccess_quest =
            [
                .. ShownMilestone
                    .Of(account, group, stars, ledger)
                    .Select(chest => new ProccessMissionCenterQuest
                    {
                        quest_id = chest.Id,
                        require_star = chest.Stars,
                        rewards = chest.Rewards,
                        can_claim = chest.CanClaim,
                        is_claim = chest.IsClaimed,
                    }),
            ],
        };
    }

    static GetListMissionEventCenter ShowEvent(PlayerAccount account, string eventId)
    {
        var running = LiveEvent.Named(account, eventId, EventCenterType.big_event_mission);
        return new()
        {
            mission =
            [
                new()
                {
                    quest_event_id = running.Id,
                    expired = running.Ends,
                    quests = ShowGroup(account, EventGroup),
                },
            ],
            event_currency = account.Balance(ItemIds.EventCurrency),
            ticket = account.Balance(ItemIds.Ticket),
        };
    }

    static List<MissionCenterQuest> ShowGroup(PlayerAccount account, string group) =>
        [.. Of(account, group).Select(mission => Show(account, mission))];

    static MissionCenterQuest Show(PlayerAccount account, MissionRow mission)
    {
        // The mission's own period picks the ledger here, while chests use their tab's period from
        // Tabs, so a row's period has to match its tab for both to start over together.
        var ledger = account.During(mission.Period);
        var isClaimed = ledger.Has(mission.Id);
        // A claimed mission shows as full even if its measure has since dropped, as when equipment
        // is taken off. Otherwise progress is capped: 5 deeds of a required 3 show as 3, which is
        // what lets the comparison below use equality.
        var progress = isClaimed
            ? mission.Require
            : Math.Min(mission.Require, Goals.Progress(account, ledger, mission.Type));
        return new()
        {
            quest_id = mission.Id,
            type = mission.Type,
            require = mission.Require,
            proccess = progress,
            rewards = mission.Rewards.Rewards(),
            can_claim = progress == mission.Require,
            is_claim = isClaimed,
        };
    }

    static IEnumerable<MissionRow> Of(PlayerAccount account, string group) =>
        account.Tables.Missions.Where(mission => mission.Group == group);

    static int Stars(PlayerAccount account, string group) =>
        Of(account, group).Where(mission => account.During(mission.Period).Has(mission.Id)).Sum(StarsOf);

    /// <summary>
    /// A mission whose rewards hold no star counts as 0.
    /// </summary>
    static int StarsOf(MissionRow mission) => mission.Rewards.GetValueOrDefault(ItemIds.Star);
}
