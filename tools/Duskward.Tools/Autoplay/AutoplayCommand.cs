/*
 * Builds the "autoplay" command, which lets the bot play one seeded battle and prints progress
 * lines, a summary and a final line of JSON. Create declares the options, AccountFor turns their
 * values into a player account, and Run opens the battle with that account and hands control to
 * BattleBot.PlayUntil. The condition given to PlayUntil also does the watching: before each step
 * of the bot it updates the BattlePace and the lowest health, and prints a report when one is due.
 * The exit code is 0 only if the battle reached its result and the game holds no errors.
 */
using System.CommandLine;
using System.Diagnostics;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;
using Newtonsoft.Json;

namespace Duskward.Tools.Autoplay;

/// <summary>Has the bot play one battle without a window, and reports how it went.</summary>
static class AutoplayCommand
{
    /// <summary>
    /// Counted on battle.CurrentTime, which stands still in a boss fight, so more played time than
    /// this can lie between two reports.
    /// </summary>
    const int ReportEverySeconds = 60;

    /// <summary>The last trials are meant for gear that is this many chapters better than the campaign needs.</summary>
    const int GearPastTheEnd = 4;

    /// <summary>
    /// The member names are the words typed after --gear, so renaming one changes the command line.
    /// </summary>
    enum Gear
    {
        fresh,
        par,
    }

    public static Command Create()
    {
        var chapter = new Option<int>("--chapter") { Description = "The chapter to play", Required = true };
        var trial = new Option<TrialType?>("--trial") { Description = "Play the chapter's trial of this difficulty" };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same battle",
            DefaultValueFactory = _ => 1,
        };
        var gear = new Option<Gear>("--gear")
        {
            Description = "A new player's equipment, or what is usual by that chapter",
            DefaultValueFactory = _ => Gear.par,
        };
        var gearOf = new Option<int?>("--gear-of") { Description = "Wear the par gear of another chapter instead" };
        var still = new Option<bool>("--stand-still") { Description = "Never move" };
        // Read while the command is being built, before any option is parsed, so the content
        // folder must be found even then.
        string[] chapters =
        [
            .. BattleTables.In(Model.ContentFolder.Locate()).ChapterRewards.LsReward.Select(row => $"{row.chapter_id}"),
        ];
        chapter.AcceptOnlyFromAmong(chapters);
        // With 20 chapters this accepts 1 to 24.
        gearOf.AcceptOnlyFromAmong([.. Enumerable.Range(1, chapters.Length + GearPastTheEnd).Select(n => $"{n}")]);

        var command = new Command("autoplay", "A bot plays one battle by joystick and taps")
        {
            chapter,
            trial,
            seed,
            gear,
            gearOf,
            still,
        };
        command.SetAction(line =>
        {
            var (number, mode) = (line.GetValue(chapter), line.GetValue(trial));
            var account = AccountFor(number, mode, line.GetValue(gear), line.GetValue(gearOf));
            return Run(account, number, mode, line.GetValue(seed), line.GetValue(still));
        });
        return command;
    }

    static int Run(Account account, int chapter, TrialType? trial, int seed, bool standsStill)
    {
        var watch = Stopwatch.StartNew();
        using var game = GameDriver.InBattle(account, chapter, trial, new DriverOptions { Seed = seed }).ExpectError();
        var (battle, hero, bot) = (game.Battle, game.Hero, new BattleBot(game) { StandsStill = standsStill });
        var pace = new BattlePace(battle, hero);

        // The first is the battle time of the last report that fell due, the second the lowest
        // share of full health since the last printed line.
        var (reported, hpLowest) = (0, 1f);
        // PlayUntil asks this condition before its own check for a result, so a finished battle
        // gives true, and false means that the time limit ran out.
        var finished = bot.PlayUntil(() =>
        {
            pace.Look();
            hpLowest = MathF.Min(hpLowest, hero.Data.Hp / hero.MaxHp);
            if (battle.CurrentTime >= reported + ReportEverySeconds)
            {
                // Moves on by whole steps instead of to the current time, so a report at 60.1 s
                // leaves the next one due at 120 s, not 120.1 s.
                reported += ReportEverySeconds;
                Report();
            }
            return bot.HasResult;
        });
        Report();
        game.Settle();

        Console.WriteLine(
            string.Join(
                ", ",
                hero.DictWeaponLevelInGame.Select(held => $"{held.Key} {held.Value + 1}")
                    .Concat(hero.DictSuppliesLevelInGame.Select(held => $"{held.Key} {held.Value + 1}"))
            )
        );
        Console.WriteLine(pace);
        // Distinct prints a repeated error with the same stack once, while the count below
        // includes each repeat.
        foreach (var error in game.Errors.Select(entry => $"{entry} {entry.Exception?.StackTrace}").Distinct())
            Console.WriteLine(error);
        if (!finished)
            Console.WriteLine("The battle never ended.");
        // A battle without a result adds one error, so it also fails the exit code.
        var errors = game.Errors.Count() + (finished ? 0 : 1);
        Console.WriteLine(
            JsonConvert.SerializeObject(
                new
                {
                    won = finished && game.Find<PopupEndGame>().IsWin,
                    clock = (int)battle.CurrentTime,
                    level = battle.Level,
                    kills = battle.NumberZombieKilled,
                    errors,
                    wall_s = Math.Round(watch.Elapsed.TotalSeconds, 1),
                }
            )
        );
        return errors == 0 ? 0 : 1;

        void Report()
        {
            Console.WriteLine(
                $"{InGameUIManager.ConvertFloatToTime(battle.CurrentTime)}  level {battle.Level, 2}  kills {battle.NumberZombieKilled, 5}  "
                    + $"monsters {battle.mob, 3}  gems {battle.exp, 4}  lowest health {hpLowest, 4:P0}  played {game.World.Clock.Now, 4:0} s"
            );
            hpLowest = 1;
        }
    }

    /// <summary>
    /// A value for --gear-of overrides --gear fresh. Par gear of an early chapter must not lock the
    /// one to be played: gear of chapter 2 in chapter 6 has ChaptersCleared raised to at least 5,
    /// and a higher count is kept.
    /// </summary>
    static Account AccountFor(int chapter, TrialType? trial, Gear gear, int? gearOf)
    {
        var account =
            gear == Gear.fresh && gearOf == null
                ? Account.ClearedChapter(chapter - 1)
                : Account
                    .Par(gearOf ?? chapter)
                    .With(player => player.State.ChaptersCleared = Math.Max(player.State.ChaptersCleared, chapter - 1));
        return trial is { } type ? account.WithTrialOpen(chapter, type) : account;
    }
}
