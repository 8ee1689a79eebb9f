/*
 * Holds the visits of RegularPlayer: each Take method works on a screen that Visit has already
 * opened, and Visit goes home and compares the books afterwards. An offer with a period goes
 * through Once, which fails if it is missing when due or back too early, and remembers the period
 * in _lastPeriods. Offers that may come any number of times go through Take, which only counts
 * them in Taken. Several methods check a counter for zero before they claim, so the order of their
 * steps matters.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Events;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

// What the player does on each screen.
sealed partial class RegularPlayer
{
    /// <summary>
    /// Day 28 still falls in period 0 and day 30 in period 1, so a card must not be for sale again
    /// before day 30.
    /// </summary>
    const int CardDays = 30;

    void Claim(string control) => _game.Tap(control).TakeRewards();

    void Buy(string control) => _game.Tap(control).Pay().TakeRewards();

    /// <summary>The tab that is selected already takes no tap.</summary>
    void Select(string tab)
    {
        if (_game.CanTap(tab))
            _game.Tap(tab).Settle();
    }

    void ClaimAll(string offer)
    {
        while (_game.CanTap("Claim"))
            Take(offer, () => Claim("Claim"));
    }

    void OpenChests(string offer)
    {
        // The chests are searched anew after each reward, because taking one changes which can
        // still be opened.
        while (_game.FindAll<QuestRewardView>().Find(chest => chest.CanReward) is { } chest)
            Take(offer, () => _game.Tap(chest.Node).TakeRewards());
    }

    void TakeCards()
    {
        foreach (var card in (string[])["SuperCard", "NormalCard"])
        {
            // The purchase comes first, so that the gems of a newly bought card are claimed on the
            // same day.
            Once($"{card} bought", _day / CardDays, $"{card}/Buy", Buy);
            Once($"{card} gems", _day, $"{card}/Claim", Claim);
        }
    }

    void TakeDeals()
    {
        // The monthly pack follows the month of the calendar, not a count of 30 days, so its
        // period is the month's number.
        var month = _firstMorning.AddDays(_day).Month;
        foreach (var (tab, period) in new[] { ("daily_pack", _day), ("weekly_pack", Week), ("monthly_pack", month) })
        {
            Select(tab);
            // Only the ad button tells whether the deal is there. Claim and purchase are then
            // taken together and count as one offer.
            Once(
                tab,
                period,
                _game.CanTap("WatchAds"),
                () =>
                {
                    Claim("WatchAds");
                    Buy("Buy");
                }
            );
        }
    }

    void TakePiggyBank()
    {
        var bank = _game.Host.Read(_game.Data.DeviceId, account => account.State.PiggyBank);
        Assert.True(bank.Ends > _game.Time.GetUtcNow().ToUnixTimeSeconds());
        if (_game.ShowsText(_game.Text("complete")))
            Take("piggy bank", () => Buy("PiggyBankPopup/Buy"));
        else
            Assert.Contains($"{bank.Gems}", _game.TextsOf("PiggyBankPopup"));
    }

    void TakePatrol()
    {
        // Day 0 is left out without recording a period, so the first patrol claim is due on the
        // next day played.
        if (_day > 0)
            Once("patrol", _day, "Claim", Claim);
    }

    void TakeDailyShop()
    {
        _game.OpenShop(ShopType.ShopDaily);
        var isFree = _game.Local().PlayerShopData.DailyShop.items[0].claimFree > 0;
        Once("free gems", _day, isFree, () => _game.TapOffer(ItemIds.Gem).ClosePopups().Run(1));
    }

    void TakeDailyLogin()
    {
        Once("daily login", _day, "Claim", Claim);
        OpenChests("daily login chest");
        // Every second login fills a chest. Five logins make 5 / 2 = 2 chests, and after the first
        // login none may have been taken.
        Assert.Equal(Taken["daily login"] / 2, Taken.GetValueOrDefault("daily login chest"));
    }

    void TakeEventPack()
    {
        // The keys are copied to a list inside Read, so that the account's own collection is not
        // used after the call.
        var counted = _game.Host.Read(
            _game.Data.DeviceId,
            account => account.During(Period.Event).Counts.Keys.ToList()
        );
        // A counted key that starts with "iap_" marks a purchase during this event, so the pack is
        // on offer only while there is none.
        Once(
            "event pack",
            EventOn(_day),
            !counted.Exists(key => key.StartsWith("iap_")),
            () => Buy("IAPEventCenterPopup/Buy")
        );
    }

    void TakeEvent()
    {
        var center = _game.Find<EventCenterPopup>();
        // Even numbers from EventOn are big events: day 0 gives 0, day 14 gives 1 and day 28 gives
        // 2.
        Assert.Equal(EventOn(_day) % 2 == 0, center.EventData.type == EventCurrentType.BigEvent);
        // Nothing is taken here. The empty action lets Once check that the login count is zero on
        // the first visit of an event and on no later one, which must happen before the login gift
        // is claimed below.
        Once("event", EventOn(_day), center.LoginData!.checkin_day == 0, () => { });
        Once("event missions", _day, "Claim", _ => ClaimAll("event mission"));
        _game.Tap("LoginTab").Settle();
        Once("event login", _day, "Claim", Claim);
        Take("spin", () => _game.Tap("SpinTab").Settle().Tap("Spin").TakeRewards());
        // Several buttons share the name Trade, so the one that can be pressed is searched for and
        // tapped by its node.
        if (_game.Tap("TradeTab").Settle().CanTap("Trade"))
            Take("trade", () => _game.Tap(_game.FindAll<MyButton>().Find(IsLiveTrade)!.Node).TakeRewards());
        Assert.Equal(
            (_game.Booked(ItemIds.Ticket), _game.Booked(ItemIds.EventCurrency)),
            (center.TicketNumber, center.CurrencyNumber)
        );

        static bool IsLiveTrade(MyButton button) => button is { Node.Name: "Trade", Interactable: true };
    }

    void TakeMissions()
    {
        // Yesterday's stars must be gone when the missions are first seen, so this check has to
        // run before ClaimTab earns new ones.
        Once("daily missions", _day, _game.CanTap("Claim") && Stars() == 0, () => { });
        ClaimTab("daily");
        _game.Tap("WeeklyTab").Settle();
        // Stars may remain within a week, but a new week must begin at zero. In week 0 the missing
        // entry also reads as 0, so the first visit passes unchecked.
        Assert.True(_lastPeriods.GetValueOrDefault("week") == Week || Stars() == 0, $"day {_day}: old weekly stars");
        _lastPeriods["week"] = Week;
        ClaimTab("weekly");
        _game.Tap("AchievementTab").Settle();
        ClaimTab("achievement");

        int Stars() => int.Parse(_game.TextsOf("ChestTrack")[^1]);

        void ClaimTab(string tab)
        {
            ClaimAll($"{tab} mission");
            OpenChests($"{tab} chest");
        }
    }

    void TakeQuests()
    {
        // Day 0 opens only the tab Day1, day 1 opens Day1 and Day2, and the count stops at Day7.
        for (var day = 1; day <= Math.Min(_day + 1, 7); day++)
        {
            Select($"Day{day}");
            ClaimAll("quest");
        }
        _game.Run(1);
        OpenChests("quest chest");
    }

    void TakePass()
    {
        Assert.True(_game.ShowsText(_game.Text("season", Season + 1)));
        Once("premium pass", Season, "Premium", premium => _game.Tap(premium).Tap("Buy").Pay());
        var list = _game.Find<RecyclingList>();
        // Both the rows and their rewards are claimed in this loop, so it walks a copy that a
        // refreshed list cannot disturb.
        foreach (var row in _game.Resolve<GameManager>().BattlePassData!.ListBattlePass.ToList())
        foreach (
            var track in PassTrack.All.Where(track =>
                track.PackOf(row.RewardBattlePass) is { can_claim: true, is_claim: false }
            )
        )
        {
            // The row has to be in view before its button can be tapped. Levels count from 1 and
            // rows from 0.
            _game.Do(() => list.JumpTo(row.Level - 1, viewportOffset: .5f, rowOffset: .5f));
            Take("pass reward", () => Claim($"Level{row.Level}/{track.Id}"));
        }
        if (_game.Do(() => list.ScrollPosition = float.MaxValue).Tick().Shows("OpenBox/Dot"))
            Take("pass chest", () => _game.Tap("OpenBox").Settle().Tap("Bubble").TakeRewards());
    }
}
