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
        var command = new Command("bench", "Measures a minute of the heaviest battle") { monsters, window, engine };
        command.SetAction(line =>
            line.GetValue(engine)
                ? RunEngine(line.GetValue(monsters))
                : Run(line.GetValue(monsters), line.GetValue(window))
        );
        return command;
    }

    static int Run(int monsters, bool inWindow)
    {
        try
        {
            using var battle = new HeavyBattle(monsters);
            var figures = inWindow ? MeasureInWindow(battle) : Measure(battle.Tick).Figures(battle.Living);
            Console.WriteLine(
                $"{battle.Battle.Quality} tier, {battle.Battle.NumberZombieKilled} kills, {battle.Game.Hero.DictEnemyTarget.Count} monsters in view, {battle.Battle.exp} gems"
            );
            Print(figures);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static int RunEngine(int circles)
    {
        using var load = new EngineLoad(circles);
        var figures = Measure(load.Tick).Figures(circles);
        Console.WriteLine(load.Summary);
        Print(figures);
        return 0;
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
        var rasters = new RasterCache(Path.Combine(AppContext.BaseDirectory, "art-cache"));
        using var window = CanvasWindow.Open(rasters, CanvasWindow.UsualWidth, waitForDisplay: false);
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
