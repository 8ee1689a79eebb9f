using System.Diagnostics;
using Duskward.Desktop;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Bench;

/// <summary>Opens the menu's screens for the first time in a run, drawing every frame, and times each.</summary>
static class ScreenTour
{
    // Long enough for a screen's requests to be answered and their replies shown.
    const int FollowingFrames = 40;

    static readonly string[] Buttons =
    [
        "SelectMap",
        "ChapterChest",
        "Advancement",
        "MonthlyCard",
        "DailyDiscount",
        "BattlePass",
        "Settings",
        "Patrol",
        "PiggyBank",
        "CheckinNewbie",
        "Quest",
        "MissionCenter",
        "DailyLogin",
        "Bag",
        "EventCenter",
        "IAPEvent",
        "Energy",
        "TabShop",
        "TabTrial",
        "TabEvolve",
        "TabInventory",
        "Slot_weapon",
        "Merge",
    ];

    /// <summary>For each button, its slowest frame in milliseconds: requests, ticks and drawing.</summary>
    public static Dictionary<string, double> Measure(CanvasWindow window)
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        Dictionary<string, double> slowest = [];
        window.Run(() =>
        {
            window.Show(game.World.Draw);
            var button = Buttons[slowest.Count];
            game.RunUntil(() => game.CanTap(button));
            slowest[button] = Frame(() => game.Tap(button));
            for (var i = 0; i < FollowingFrames; i++)
                slowest[button] = Math.Max(slowest[button], Frame(() => game.Tick()));
            game.Escape().Settle();
            if (slowest.Count == Buttons.Length)
                window.Exit();
        });
        return slowest;

        double Frame(Action advance)
        {
            var start = Stopwatch.GetTimestamp();
            advance();
            window.Show(game.World.Draw);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
