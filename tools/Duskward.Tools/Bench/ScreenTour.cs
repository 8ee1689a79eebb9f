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

    /// <summary>
    /// For each button, its slowest frame in milliseconds: requests, ticks and drawing. A name ending in "_cpu" gives
    /// the same in the game thread's processor time, which a busy machine hardly changes.
    /// </summary>
    public static Dictionary<string, double> Measure(CanvasWindow window)
    {
        using var game = GameDriver.AtHome(Account.Veteran);
        Dictionary<string, double> slowest = [];
        using var frames = Frames(game, slowest).GetEnumerator();
        window.Run(() =>
        {
            if (frames.MoveNext())
                window.Show(game.World.Draw);
            else
                window.Exit();
        });
        return slowest;
    }

    /// <summary>Stops for each frame to be drawn and presented.</summary>
    static IEnumerable<string> Frames(GameDriver game, Dictionary<string, double> slowest)
    {
        foreach (var button in Buttons)
        {
            game.RunUntil(() => game.CanTap(button));
            yield return button;
            for (var frame = 0; frame <= FollowingFrames; frame++)
            {
                var (start, cpuStart) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
                if (frame == 0)
                    game.Tap(button);
                else
                    game.Tick();
                yield return button;
                Record(button, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                Record($"{button}_cpu", ThreadClock.Milliseconds - cpuStart);
            }
            game.Escape().Settle();
        }

        void Record(string name, double milliseconds) =>
            slowest[name] = Math.Max(slowest.GetValueOrDefault(name), milliseconds);
    }
}
