/*
 * Builds the "bench" command, which puts one of three loads on the machine and prints the figures
 * as a line of JSON. In Create, --screens takes precedence over --engine, and that over the heavy
 * battle. The battle and the engine load first run a third of a minute of unmeasured ticks, then a
 * TickMeter takes the measured ones: Measure calls them in a plain loop, while MeasureInWindow
 * does it from the window's frame callback and adds figures for drawing. Each path ends in Print.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Duskward.Desktop;
using Duskward.Engine;
using Duskward.Engine.Drawing;

namespace Duskward.Tools.Bench;

/// <summary>Measures the heavy battle, and prints the figures as one line of JSON.</summary>
static class BenchCommand
{
    /// <summary>
    /// A minute of game time, however long the machine takes for it. With a tick of .02 s it would
    /// be 3000 ticks, and the warm-up 1000.
    /// </summary>
    const int TicksPerMinute = (int)(60 / Clock.TickLength);
    const int WarmUpTicks = TicksPerMinute / 3;

    public static Command Create()
    {
        var monsters = new Option<int>("--monsters")
        {
            Description =
                "How many monsters each tick tops the battle up to; the figure \"monsters\" is the mean of those still alive at the end of each measured tick",
            DefaultValueFactory = _ => 600,
        };
        var minutes = new Option<int>("--minutes")
        {
            Description =
                "How many minutes of the battle to measure, a frame a tick; \"rss_start_mb\" and \"rss_end_mb\" are the memory at either end, each read after a full collection",
            DefaultValueFactory = _ => 1,
        };
        // Zero or less would leave no ticks to measure.
        minutes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--minutes must be at least 1.");
        });
        var window = new Option<bool>("--window") { Description = "Also draw every tick, as fast as the machine can" };
        var engine = new Option<bool>("--engine") { Description = "Only bare colliders, without the game" };
        var screens = new Option<bool>("--screens")
        {
            Description = "Instead, the slowest frame of opening each screen",
        };
        var command = new Command("bench", "Measures a minute of the heaviest battle")
        {
            monsters,
            minutes,
            window,
            engine,
            screens,
        };
        command.SetAction(line =>
        {
            try
            {
                // The screen tour takes no account of the other options, and the engine load
                // ignores --window.
                if (line.GetValue(screens))
                    RunScreens();
                else if (line.GetValue(engine))
                    RunEngine(line.GetValue(monsters), line.GetValue(minutes) * TicksPerMinute);
                else
                    Run(line.GetValue(monsters), line.GetValue(minutes) * TicksPerMinute, line.GetValue(window));
                return 0;
            }
            catch (StartupException error)
            {
                // Only a StartupException becomes a message and exit code 1; other exceptions pass
                // through.
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    static void Run(int monsters, int ticks, bool inWindow)
    {
        using var battle = new HeavyBattle(monsters);
        var figures = inWindow ? MeasureInWindow(battle, ticks) : Measure(battle.Tick, () => battle.Living, ticks);
        // Printed after the measuring, so it describes the battle as it stands at the end.
        Console.WriteLine(
            $"{battle.Battle.Quality} tier, {battle.Battle.NumberZombieKilled} kills, {battle.Game.Hero.DictEnemyTarget.Count} monsters in view, {battle.Battle.exp} gems"
        );
        Print(figures);
    }

    static void RunScreens()
    {
        using var window = OpenWindow();
        Print(ScreenTour.Measure(window));
    }

    static CanvasWindow OpenWindow() =>
        CanvasWindow.Open(
            new RasterCache(Path.Combine(AppContext.BaseDirectory, "art-cache")),
            CanvasWindow.UsualWidth,
            waitForDisplay: false
        );

    static void RunEngine(int circles, int ticks)
    {
        using var load = new EngineLoad(circles);
        // The number of circles is fixed, so the count given to the meter is the same at each
        // tick.
        var figures = Measure(load.Tick, () => circles, ticks);
        Console.WriteLine(load.Summary);
        Print(figures);
    }

    /// <summary>
    /// Rounded to three decimals, so 16.66667 prints as 16.667. The serializer throws on NaN or
    /// infinity, so each figure has to be finite.
    /// </summary>
    static void Print(Dictionary<string, double> figures) =>
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
        );

    static Dictionary<string, double> Measure(Action tick, Func<int> standing, int ticks)
    {
        // The meter is made only after these ticks, which keeps the warm-up out of its figures.
        for (var i = 0; i < WarmUpTicks; i++)
            tick();
        var meter = new TickMeter(ticks);
        while (!meter.IsDone)
            meter.Measure(tick, standing);
        return meter.Figures();
    }

    static Dictionary<string, double> MeasureInWindow(HeavyBattle battle, int ticks)
    {
        using var window = OpenWindow();
        var (frames, drawCalls, watch) = (0, 0, new Stopwatch());
        // Null for as long as the warm-up lasts; the callback below chooses by it between a plain
        // and a measured tick.
        TickMeter? meter = null;
        // Made once, so that the frames allocate no more than the game does.
        (Action tick, Action<DrawList> draw, Func<int> living) = (
            battle.Tick,
            battle.Game.World.Draw,
            () => battle.Living
        );
        window.Run(() =>
        {
            // The old value is compared, so with a warm-up of 1000 the frames 0 to 999 are
            // unmeasured, and frame 1000 makes the meter in time for its own tick.
            if (frames++ == WarmUpTicks)
            {
                meter = new TickMeter(ticks);
                watch.Start();
            }
            if (meter == null)
                tick();
            else
                meter.Measure(tick, living);
            window.Show(draw);
            // The highest count of any frame, those of the warm-up included, since they are drawn
            // too.
            drawCalls = Math.Max(drawCalls, window.Renderer.DrawCalls);
            if (meter is { IsDone: true })
                window.Exit();
        });
        // The meter is still null if the window closes during the warm-up. Create turns this
        // exception into exit code 1.
        var figures =
            meter?.Figures() ?? throw new StartupException("The window was closed before anything was measured.");
        // The watch started with the first measured frame, so the warm-up frames are taken off:
        // 4000 frames with 1000 of warm-up in 25 s make 120.
        figures["fps"] = (frames - WarmUpTicks) / watch.Elapsed.TotalSeconds;
        figures["draw_calls"] = drawCalls;
        return figures;
    }
}
