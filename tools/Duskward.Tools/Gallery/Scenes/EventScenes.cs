/*
 * Shoots the event centre, the two check-ins and the mission centre, with a fresh game for each
 * method. All of them start from the same prepared account, Busy, so that there is progress to
 * claim and currency to spend. Time-bound screens are reached by moving the clock with PassTime.
 * Rewards are taken after each claim, so that their popup does not cover the next target.
 */
using Duskward.Game.Events;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The event centre, the check-ins and the mission centre.</summary>
public static class EventScenes
{
    /// <summary>
    /// The deeds feed the missions that are claimed below, and the 320 event currency pays for the
    /// trade. Lowering them can leave a later Claim or Trade tap without a target.
    /// </summary>
    static readonly Account Busy = Account
        .Veteran.With(account => account.Record(Deeds.Kill, 2400))
        .With(account => account.Record(Deeds.Battle, 2))
        .WithBalance(ItemIds.EventCurrency, 320);

    public static void EventCenter(Album gallery)
    {
        using var game = GameDriver.AtHome(Busy, gallery.Options);
        game.Tap("EventCenter").Tap("Claim").TakeRewards();
        gallery.Shoot("EventMissions", game);
        gallery.Shoot("EventTrade", game.Tap("TradeTab").Tap("Trade", 3).TakeRewards().Run(2));
        gallery.Shoot("EventLogin", game.Tap("LoginTab").Settle());
        game.Tap("Claim").TakeRewards();
        gallery.Shoot("EventWheel", game.Tap("SpinTab").Settle());
        gallery.Shoot("EventTickets", game.Tap("Tickets").Settle());
        // The picture is taken after Spin has been held for 2.4 seconds, not after a single tap.
        gallery.Shoot("EventWheelRun", game.Tap("Close").Settle().Hold("Spin", 2.4f));
    }

    public static void EventNightMarket(Album gallery)
    {
        using var game = GameDriver.AtHome(Busy, gallery.Options);
        // Fourteen days later, and after a restart, the same EventCenter button is used for the
        // market pictures.
        game.PassTime(TimeSpan.FromDays(14)).Restart().ClosePopups();
        gallery.Shoot("MarketMissions", game.Tap("EventCenter").Settle());
        gallery.Shoot("MarketWheel", game.Tap("SpinTab").Settle());
        gallery.Shoot("MarketLogin", game.Tap("LoginTab").Tap("Claim").TakeRewards().Run(2));
        gallery.Shoot("MarketPacks", game.Tap("Close").Tap("IAPEvent").Settle());
    }

    public static void EventCheckIns(Album gallery)
    {
        using var game = GameDriver.AtHome(Busy, gallery.Options);
        game.Tap("CheckinNewbie").Tap("Claim").TakeRewards().Run(2);
        gallery.Shoot("NewbieCheckInWaiting", game);
        game.Tap("Close").Tap("DailyLogin").Tap("Claim").TakeRewards();
        // Day one is claimed above and day two here; the next step moves on to day three, which is
        // shot with its claim still open.
        game.PassTime(TimeSpan.FromDays(1)).Run(2).Tap("Claim").TakeRewards();
        gallery.Shoot("DailyLogin", game.PassTime(TimeSpan.FromDays(1)).Run(2).Settle());
        gallery.Shoot("NewbieCheckIn", game.Tap("Close").Tap("CheckinNewbie").Run(2).Settle());

        // The local backend has no gift-code page, and so the home screen has no button for it.
        game.Tap("Close").Do(() => game.Resolve<SceneManager>().Open<EventGiftCode>());
        gallery.Shoot("GiftCode", game.Settle());
    }

    public static void EventMissionCenter(Album gallery)
    {
        using var game = GameDriver.AtHome(Busy, gallery.Options);
        game.Tap("MissionCenter");
        // Needs three claimable missions; their claims come before the first chest is opened.
        for (var claim = 0; claim < 3; claim++)
            game.Tap("Claim").TakeRewards();
        gallery.Shoot("MissionsDaily", game.Tap("OpenChest").TakeRewards().Run(2));
        // Index 4 is a chest further along, tapped for a look at its contents and not to take
        // them.
        gallery.Shoot("MissionsPeek", game.Tap("OpenChest", 4).Settle());
        gallery.Shoot("MissionsWeekly", game.Escape().Tap("WeeklyTab").Settle());
        gallery.Shoot("MissionsAchievements", game.Tap("AchievementTab").Settle());
    }
}
