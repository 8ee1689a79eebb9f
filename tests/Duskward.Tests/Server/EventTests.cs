/*
 * Plays the dated rewards through client requests: check-ins, daily login, missions, seven-day
 * quests, battle pass, wheel and event trades. Wait carries the backend over the day, season and
 * event boundaries on which these open, reset or end. Post stands for a request that must be
 * accepted and Refused for one that must not, so the order of the calls is often the check itself.
 * Local functions such as Standing, Login and Tabs fetch afresh on each call, so an assertion sees
 * what the request before it left behind.
 */
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Server.Events;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// A run's id is the calendar entry's id and the number of the round. Tests that use this
    /// constant need the festival's first run to be live when a new account signs in.
    /// </summary>
    const string EventId = "blossom_festival_1";
    const string OfEvent = $"?event_id={EventId}";

    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_update_of_the_calendar_keeps_each_runs_login_days_to_that_run()
    {
        // These two events make a round of 14 + 7 = 21 days, counted from the account's creation.
        // Waiting 21 days therefore lands on the start of the festival's second run, which would
        // last until day 35.
        string[] calendar =
        [
            """{"id": "blossom_festival", "title": "Festival", "type": "BigEvent", "days": 14, "parts": ["checkin"]}""",
            """{"id": "night_market", "title": "Market", "type": "SmallEvent", "days": 7, "parts": ["checkin"]}""",
        ];
        using var shipped = TempFolder.WithCalendar(calendar);
        using var update = TempFolder.WithCalendar([
            .. calendar,
            """{"id": "lantern_walk", "title": "Walk", "type": "SmallEvent", "days": 7, "parts": ["checkin"]}""",
        ]);
        using var backend = new TestBackend(content: shipped.Path);
        var client = backend.SignIn(Account.New);
        backend.Wait(days: 21);
        var festival = client.LiveEvent;
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, Day(festival, 1));
        backend.Wait(days: 4);

        // The new content has to be set before the restart that loads it. A round now takes 28
        // days, so day 25 falls into the walk's days 21 to 28 of the first round, and the festival
        // is cut short.
        backend.Content = update.Path;
        backend.Restart();

        var walk = client.LiveEvent;
        Assert.Equal("lantern_walk_1", walk.event_id);
        Assert.Equal([false, false], Claimed(walk));
        backend.Wait(seconds: walk.end_time - backend.Now);
        var again = client.LiveEvent;
        // The festival's second run now starts on day 28 instead of day 21, under the same id. The
        // start time is what tells the two apart, and a day claimed in the earlier run must not
        // count in this one.
        Assert.True(again.event_id == festival.event_id && again.start_time > festival.start_time);
        Assert.Equal([false, false], Claimed(again));
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, Day(again, 1));
        // The run that the update cut short would have ended here.
        backend.Wait(seconds: festival.end_time - backend.Now);
        // This is day 35, a week into the run that began on day 28. The old run's end must not
        // wipe the day claimed in the new one, or day 1 could be taken twice.
        Assert.Equal([true, false], Claimed(again));
        client.Refused(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, Day(again, 1));

        List<bool> Claimed(EventItemResponse run) =>
            [
                .. client
                    .Get<GetCheckinEventData>(ApiPaths.API_GET_CHECKIN_EVENT_CENTER, $"?event_id={run.event_id}")
                    .checkin_proccess.Take(2)
                    .Select(day => day.is_claim),
            ];
        static object Day(EventItemResponse run, int day) => new { event_id = run.event_id, checkin_id = $"day_{day}" };
    }

    [Fact]
    public void A_save_from_before_runs_were_named_keeps_the_running_events_days()
    {
        var client = _backend.SignIn(Account.New);
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_1" });
        // Clears the run's name in the event ledger, as in a save that has none, and then restarts
        // so that the account is loaded in that state. The claimed day must be credited to the
        // running event: day 1 stays taken and day 2 opens a day later.
        _backend.Host.Edit("device", account => account.State.Ledgers[Period.Event].Run = null);
        _backend.Restart();

        client.Refused(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_1" });
        _backend.Wait(days: 1);
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_2" });
    }

    [Fact]
    public void The_newbie_check_in_gives_its_next_day_whenever_the_player_comes_and_then_ends()
    {
        var client = _backend.SignIn(Account.New);
        var claim = new { event_name = "checkin_newbie" };

        foreach (var row in _backend.Tables.NewbieCheckInEventSettings.Data)
        {
            Assert.Equal((row.day, false, true), (Standing().day, Standing().isClaim, Standing().isUnlock));
            Assert.Equal(
                row.reward.Sum(reward => reward.quantity),
                client
                    .Post<ClaimCheckInEventResponse>(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, claim)
                    .reward.Sum(reward => reward.quantity)
            );
            Assert.Equal((row.day, true), (Standing().day, Standing().isClaim));
            client.Refused(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, claim);
            // Three days pass after day 2, and the next round still expects day 3: a missed day
            // delays the check-in but skips no reward. The wait after the last row leads to the
            // expired state checked below.
            _backend.Wait(days: row.day == 2 ? 3 : 1);
        }

        Assert.True(Standing().isExpired);
        client.Refused(ApiPaths.API_CHECKIN_EVENT_ENDPOINT, claim);

        CheckInEventData Standing() => client.Get<CheckInEventResponse>(ApiPaths.API_CHECKIN_EVENT_ENDPOINT).events[0];
    }

    [Fact]
    public void The_daily_login_goes_round_and_loses_no_chest()
    {
        var client = _backend.SignIn(Account.New);
        for (var day = 0; day < 12; day++)
        {
            // The seven-day cycle wraps: the first login offers day 1, the seventh day 7, the
            // eighth day 1 again, and the twelfth day 5. Single also proves that no second entry
            // is open at the same time.
            Assert.Equal(
                day % 7 + 1,
                Assert.Single(Login().daily_checkin, entry => entry.can_claim && !entry.is_claim).day
            );
            client.Post(ApiPaths.API_DAILY_LOGIN_POST, new { claim_type = "daily_checkin", reward_id = "checkin" });
            // The mission for logging in is a reward of its own.
            client.Post(
                ApiPaths.API_MISSION_CENTER_CLAIM,
                new { event_id = "mission_center_dailies", quest_id = "daily_login" }
            );
            _backend.Wait(days: 1);
        }

        // Twelve logins have earned the chests for 2 to 10, and none has been opened until now.
        // They must still be there although the logins have moved on into the next set.
        foreach (var day in new[] { 2, 4, 6, 8, 10 })
            client.Post(ApiPaths.API_DAILY_LOGIN_POST, Chest(day));

        Assert.Equal([12, 14, 16, 18, 20], Login().daily_process.Select(chest => chest.day));
        // Once the first five chests are taken, the ids start over: day_2 now names the chest for
        // 12 logins, which is earned. Afterwards day_2 is refused as taken, and day_4 because it
        // stands for 14 logins.
        client.Post(ApiPaths.API_DAILY_LOGIN_POST, Chest(2));
        Assert.True(Login().daily_process[0] is { can_claim: true, is_claim: true });
        Assert.All([2, 4], day => client.Refused(ApiPaths.API_DAILY_LOGIN_POST, Chest(day)));

        DailyLoginData Login() => client.Get<DailyLoginData>(ApiPaths.API_DAILY_LOGIN_GET);
        static object Chest(int day) => new { claim_type = "daily_process", reward_id = $"day_{day}" };
    }

    [Fact]
    public void Missions_count_what_the_player_does_and_each_tab_starts_afresh_in_its_own_time()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1));
        // The prepared account already has one battle to its name. A day's wait keeps it out of
        // the daily count, while the second tab still includes it, which is why 3 battles are
        // expected there after two fights.
        _backend.Wait(days: 1);
        client.Fight(1);
        client.Refused(ApiPaths.API_MISSION_CENTER_CLAIM, Daily("daily_battle"));
        client.Fight(1);
        // The battle mission is complete but unclaimed, so its stars are not yet in the tab and
        // the chest stays shut. The chest opens once the mission has been claimed.
        client.Refused(ApiPaths.API_MISSION_CENTER_CLAIM, Daily("daily_chest_1"));
        client.Refused(ApiPaths.API_MISSION_CENTER_CLAIM, new { event_id = "achievements", quest_id = "daily_battle" });
        var passStars = PassStars();

        var stars = client
            .Post<MissionRewardData>(ApiPaths.API_MISSION_CENTER_CLAIM, Daily("daily_battle"))
            .lsRewardData[0];
        client.Post(ApiPaths.API_MISSION_CENTER_CLAIM, Daily("daily_chest_1"));

        // The same stars go to the daily tab and to the battle pass, in equal number. Opening the
        // chest does not use them up.
        Assert.Equal(("star", Tabs()[0].star, PassStars() - passStars), (stars.itemId, stars.quantity, stars.quantity));
        Assert.True(Tabs()[0].proccess_quest[0] is { can_claim: true, is_claim: true });
        _backend.Wait(days: 1);
        Assert.Equal((0, 0, 3), (Tabs()[0].star, Battles(0), Battles(1)));
        // With the two single days before, this makes seven days since sign-in, when the second
        // tab starts again from zero.
        _backend.Wait(days: 5);
        Assert.Equal(0, Battles(1));

        List<MissionCenterData> Tabs() =>
            client.Get<FullMissionCenterData>(ApiPaths.API_MISSION_CENTER_GET).mission_center;
        int Battles(int tab) => Tabs()[tab].quests.Single(quest => quest.type == Deeds.Battle).proccess;
        int PassStars() =>
            client.Get<BattlePassPackData>(ApiPaths.API_BATTLE_PASS_ENDPOINT).ProgressStarBattlePass.Current;
        static object Daily(string id) => new { event_id = "mission_center_dailies", quest_id = id };
    }

    [Fact]
    public void The_seven_day_quests_open_day_by_day_can_all_be_finished_and_end()
    {
        // The deeds are recorded far beyond what a quest could ask, so that the days alone decide
        // what can be claimed. The same account is used for two devices: client takes everything,
        // late takes nothing.
        var accomplished = Account
            .Par(10)
            .With(account =>
            {
                foreach (
                    var deed in new[] { Deeds.Kill, Deeds.LevelItem, Deeds.EarnGold, Deeds.EarnGems, Deeds.OpenBigBox }
                )
                    account.Record(deed, 1_000_000);
            });
        var (client, late) = (_backend.SignIn(accomplished), _backend.SignIn(accomplished, "late"));
        client.Refused(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT, Claim(Quests().lsQuestProcess[0].processId));

        for (var day = 0; day < 7; day++)
        {
            // A new tab opens each day. Tomorrow's last quest is tried first and must be refused
            // even though its deed is long done; on the seventh day there is no next tab to index.
            Assert.Equal(day + 1, Quests().lsQuestData.Count(tab => tab.unlock));
            if (day < 6)
                client.Refused(
                    ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT,
                    Claim(Quests().lsQuestData[day + 1].quest[^1].questId)
                );
            Quests()
                .lsQuestData[day]
                .quest.ForEach(quest => client.Post(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT, Claim(quest.questId)));
            _backend.Wait(days: 1);
        }
        Quests()
            .lsQuestProcess.ForEach(chest =>
                client.Post(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT, Claim(chest.processId))
            );

        Assert.Single(client.Inventory.inventory, item => item.data.rank == "s");
        // Both accounts signed in at the same moment, so client's expiry holds for late too. Its
        // first quest was open the whole time and left unclaimed, yet it is refused after the end.
        _backend.Wait(seconds: Quests().expired - _backend.Now);
        late.Refused(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT, Claim("day_1_login"));

        PlayerQuestData Quests() =>
            client
                .Get<PlayerQuestContainerData>(ApiPaths.API_QUEST_ENDPOINT, "?quest_event_id=quest_newbie_7_day")
                .playerQuests[0];
        static object Claim(string id) => new { quest_event_id = "quest_newbie_7_day", quest_id = id };
    }

    [Fact]
    public void Pass_levels_are_bought_for_the_missing_stars_and_a_new_season_starts_from_nothing()
    {
        var client = _backend.SignIn(Account.New.WithGems(100_000).With(account => BattlePass.AddStars(account, 7)));
        var (buyLevel, endChest) = (new { current_season_bp = 1, is_status = true }, new { level = 31, type = "free" });
        client.Refused(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, new { level = 1, type = "free" });

        // The end chest is tried before each of the 30 purchases, so it must stay shut up to and
        // including level 29.
        for (var level = 1; level <= 30; level++)
        {
            client.Refused(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, endChest);
            client.Post(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT, buyLevel);
        }

        var stars = Pass().ProgressStarBattlePass;
        // A missing star costs 2 gems. The 7 stars held at the start are credited, so reaching the
        // target costs 2 x (target - 7), and the stars end exactly on the target with none bought
        // in excess.
        Assert.Equal((stars.Target, 100_000 - 2 * (stars.Target - 7)), (stars.Current, client.Gems));
        client.Refused(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT, buyLevel);
        client.Post(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, endChest);
        // Level 30 has been reached, but the premium track stays closed until its pack is bought.
        // The same claim then succeeds and gives an item of rank s.
        client.Refused(ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT, new { level = 30, type = "premium_2" });
        client.Buy("iap_bp_20");
        Assert.Equal(
            "s",
            client
                .Post<BattlePassClaimResponse>(
                    ApiPaths.API_CLAIM_BATTLE_PASS_ENDPOINT,
                    new { level = 30, type = "premium_2" }
                )
                .reward[0]
                .CustomData!.rank
        );

        _backend.Wait(seconds: Pass().Time_Reset - _backend.Now);
        Assert.True(
            Pass()
                is {
                    Season: 2,
                    ProgressStarBattlePass.Current: 0,
                    Bonus.Free: { unlock: false, is_claim: false },
                    ListBattlePass: [{ RewardBattlePass.Premium_Pack_1.unlock: false }, ..]
                }
        );
        // The request still names season 1 while the pass is in season 2, so it must not buy a
        // level in the new season.
        client.Refused(ApiPaths.API_UNLOCK_BATTLE_PASS_ENDPOINT, buyLevel);

        BattlePassPackData Pass() => client.Get<BattlePassPackData>(ApiPaths.API_BATTLE_PASS_ENDPOINT);
    }

    [Fact]
    public void The_wheel_takes_tickets_keeps_its_limits_and_pays_its_bar_at_a_hundred_spins()
    {
        var client = _backend.SignIn(Account.New.WithGems(100_000));
        var (spin, bar) = (new { event_id = EventId, ticket = 1 }, new { event_id = EventId, reward_id = "spin_bar" });
        client.Refused(ApiPaths.API_SPIN_EVENT_CENTER, spin);
        // The largest int as a ticket count would overflow a 32-bit price of 2 or more per ticket.
        // It has to be refused, not turned into a small or negative cost.
        client.Refused(ApiPaths.API_BUY_TICKET_EVENT_CENTER, new { event_id = EventId, ticket = int.MaxValue });
        client.Post(ApiPaths.API_BUY_TICKET_EVENT_CENTER, new { event_id = EventId, ticket = 1000 });
        client.Refused(ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER, bar);

        var won = new List<string>();
        // Thirteen days stay inside the festival's fourteen. The whole allowance is spun each day,
        // and the hundred spins for the bar are reached if it is at least 8: 13 x 8 = 104.
        for (var day = 0; day < 13; day++)
        {
            won.AddRange(
                client
                    .Post<SpinRewardResult>(
                        ApiPaths.API_SPIN_EVENT_CENTER,
                        spin with
                        {
                            ticket = Wheel().spin_event_data.spin_remain,
                        }
                    )
                    .list_reward.Select(prize => prize.spin_id)
            );
            // The with expression above made a copy, so spin still asks for a single ticket.
            // Tickets are left, and the refusal comes from the day's used-up allowance.
            client.Refused(ApiPaths.API_SPIN_EVENT_CENTER, spin);
            _backend.Wait(days: 1);
        }
        client.Post(ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER, bar);

        client.Refused(ApiPaths.API_CLAIM_REWARD_SPIN_EVENT_CENTER, bar);
        Assert.Equal((1000 - won.Count, 20), (Wheel().spin_event_data.ticket, client.Inventory.currency.keyBoxS));
        // The limit has to hold over the whole run of thirteen days, not per day or per request: a
        // limited prize may turn up once at the most.
        Assert.All(
            Wheel().spin_reward_data.reward_data.Where(slot => slot.is_limit),
            slot => Assert.InRange(won.Count(id => id == slot.spin_id), 0, 1)
        );

        SpinData Wheel() => client.Get<GetSpinData>(ApiPaths.API_SPIN_EVENT_CENTER, OfEvent).spin;
    }

    [Fact]
    public void An_events_days_and_missions_pay_for_its_trades_and_all_of_it_ends_with_the_event()
    {
        var client = _backend.SignIn(Account.New.WithBalance("event_currency", 5000));
        client.Refused(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_2" });
        client.Post(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_1" });
        client.Refused(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_2" });
        // Read after the check-in and before the mission is claimed, so these balances are the
        // baseline: the mission must add exactly its tickets, and the trade must take exactly its
        // price.
        var missions = client.Get<GetListMissionEventCenter>(ApiPaths.API_GET_MISSION_EVENT_CENTER, OfEvent);
        var tickets = client
            .Post<MissionRewardData>(
                ApiPaths.API_MISSION_CENTER_CLAIM,
                new { event_id = missions.mission[0].quest_event_id, quest_id = "event_daily_login" }
            )
            .lsRewardData[0];
        Assert.Equal(
            missions.ticket + tickets.quantity,
            client.Get<GetSpinData>(ApiPaths.API_SPIN_EVENT_CENTER, OfEvent).spin.spin_event_data.ticket
        );

        var offer = Trades().reward[^1];
        // Takes the last offer's whole remaining stock in one request. One more piece must then be
        // refused because the stock is gone.
        var trade = new
        {
            event_id = EventId,
            exchange_id = offer.ex_id,
            quantity = offer.remain,
        };
        client.Post(ApiPaths.API_EXCHANGE_EVENT_CENTER, trade);
        client.Refused(ApiPaths.API_EXCHANGE_EVENT_CENTER, trade with { quantity = 1 });
        Assert.Equal(
            (missions.event_currency - offer.remain * offer.price.quantity, 0),
            (Trades().event_currency, Trades().reward[^1].remain)
        );

        _backend.Wait(days: 14);
        client.Refused(ApiPaths.API_ClAIM_CHECKIN_EVENT_CENTER, new { event_id = EventId, checkin_id = "day_1" });
        // Tickets and event currency left over from the festival must not carry over into the
        // event that follows it.
        Assert.True(
            client.Get<GetListMissionEventCenter>(ApiPaths.API_GET_MISSION_EVENT_CENTER, "?event_id=night_market_1")
                is { ticket: 0, event_currency: 0 }
        );

        ExchangeDataEventCenter Trades() =>
            client.Get<GetExchangeDataEventCenter>(ApiPaths.API_EXCHANGE_EVENT_CENTER, OfEvent).exchange_data;
    }
}
