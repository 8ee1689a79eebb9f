using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Duskward.Desktop;
using Duskward.Engine.Drawing;

namespace Duskward.Tools.Bench;

/// <summary>Measures the heavy battle, and prints the figures as one line of JSON.</summary>
static class BenchCommand
{
    const int WarmUpTicks = 20 * 60;
    const int MeasuredTicks = 60 * 60;

    public static Command Create()
    {
        var monsters = new Option<int>("--monsters")
        {
            Description = "How many monsters are kept alive",
            DefaultValueFactory = _ => 600,
        };
        var window = new Option<bool>("--window") { Description = "Also draw every tick, as fast as the machine can" };
        var engine = new Option<bool>("--engine") { Description = "Only bare colliders, without the game" };
        var screens = new Option<bool>("--screens")
        {
            Description = "Instead, the slowest frame of opening each screen",
        };
        var command = new Command("bench", "Measures a minute of the heaviest battle")
        {
            monsters,
            window,
            engine,
            screens,
        };
        command.SetAction(line =>
        {
            try
            {
                if (line.GetValue(screens))
                    RunScreens();
                else if (line.GetValue(engine))
                    RunEngine(line.GetValue(monsters));
                else
                    Run(line.GetValue(monsters), line.GetValue(window));
                return 0;
            }
            catch (StartupException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    static void Run(int monsters, bool inWindow)
    {
        using var battle = new HeavyBattle(monsters);
        var figures = inWindow ? MeasureInWindow(battle) : Measure(battle.Tick).Figures(battle.Living);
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

    static void RunEngine(int circles)
    {
        using var load = new EngineLoad(circles);
        var figures = Measure(load.Tick).Figures(circles);
        Console.WriteLine(load.Summary);
        Print(figures);
    }

    static void Print(Dictionary<string, double> figures) =>
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
        );

    static TickMeter Measure(Action tick)
    {
        for (var i = 0; i < WarmUpTicks; i++)
            tick();
        var meter = new TickMeter(MeasuredTicks);
        while (!meter.IsDone)
            meter.Measure(tick);
        return meter;
    }

    static Dictionary<string, double> MeasureInWindow(HeavyBattle battle)
    {
        using var window = OpenWindow();
        var (frames, drawCalls, watch) = (0, 0, new Stopwatch());
        TickMeter? meter = null;
        window.Run(() =>
        {
            if (frames++ == WarmUpTicks)
            {
                meter = new TickMeter(MeasuredTicks);
                watch.Start();
            }
            if (meter == null)
                battle.Tick();
            else
                meter.Measure(battle.Tick);
            window.Show(battle.Game.World.Draw);
            drawCalls = Math.Max(drawCalls, window.Renderer.DrawCalls);
            if (meter is { IsDone: true })
                window.Exit();
        });
        var figures =
            meter?.Figures(battle.Living)
            ?? throw new StartupException("The window was closed before anything was measured.");
        figures["fps"] = (frames - WarmUpTicks) / watch.Elapsed.TotalSeconds;
        figures["draw_calls"] = drawCalls;
        return figures;
    }
}
