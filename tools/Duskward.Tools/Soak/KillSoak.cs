using System.Diagnostics;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>
/// Kills a process that runs game and backend in the middle of a step. The next start must find the account as an
/// undisturbed run has it after that step or, if the step was neither acknowledged nor kept for delivery, before it.
/// </summary>
public sealed class KillSoak
{
    public const string VictimCommand = "victim";

    readonly List<string> _states = [];
    readonly Random _random;

    // For each kind of step, the kill comes within so many milliseconds; they home in on the moment that it completes.
    readonly double[] _windows = Array.ConvertAll(KillScript.Kinds, _ => 80d);

    KillSoak(int seed) => _random = new Random(seed);

    public List<string> Faults { get; } = [];
    public int Kills { get; private set; }
    public int BeforeTheChange { get; private set; }
    public int ChangedButUnacknowledged { get; private set; }
    public int KeptForDelivery { get; private set; }
    public int AfterAcknowledgement { get; private set; }

    public static KillSoak Run(int kills, int seed)
    {
        var soak = new KillSoak(seed);
        soak.PlayUndisturbed(Math.Min(kills, KillScript.Length));
        while (soak.Kills < kills && soak.Faults.Count == 0)
            soak.PlayScript(kills);
        return soak;
    }

    // Each victim's clock starts where the one before it may have left off, as a clock does.
    const int MinutesPerVictim = 15;

    int _victims;

    /// <summary>The process that is killed: it reports what it finds, and plays the step that it is then given.</summary>
    internal static void BeVictim(string folder, int later)
    {
        var options = new DriverOptions { DataFolder = folder };
        options = options with { Start = options.Start.AddMinutes(later) };
        using var game = GameDriver.AtHome(Account.New, options);
        Console.WriteLine(KillScript.StateOf(game));
        if (int.TryParse(Console.ReadLine(), out var step))
            KillScript.Play(game, step, Console.WriteLine);
        Console.ReadLine();
    }

    Process StartVictim(string folder) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(KillSoak).Assembly.Location, "soak", VictimCommand, folder, $"{++_victims * MinutesPerVictim}"]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;

    void PlayUndisturbed(int steps)
    {
        using var game = GameDriver.AtHome(KillScript.Player);
        _states.Add(KillScript.StateOf(game));
        for (var step = 0; step < steps; step++)
        {
            KillScript.Play(game, step, _ => { });
            _states.Add(KillScript.StateOf(game.Restart().ClosePopups()));
            if (_states[^1] == _states[^2])
                Faults.Add($"Step {step} changes nothing, so its loss would not show.");
        }
    }

    void PlayScript(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("duskward-kills-").FullName;
        GameDriver.AtHome(KillScript.Player, new DriverOptions { DataFolder = folder }).Dispose();

        var step = 0;
        bool? acknowledged = null;
        var kept = false;
        for (var goesOn = true; goesOn; )
        {
            using var victim = StartVictim(folder);
            var found = victim.StandardOutput.ReadLine();
            if (acknowledged is { } wasAcknowledged)
                step = Judge(step, wasAcknowledged, kept, found);

            goesOn = Kills < kills && step < _states.Count - 1 && Faults.Count == 0;
            if (goesOn)
                acknowledged = KillDuring(victim, step);
            victim.Kill();
            victim.WaitForExit();
            kept = KillScript.IsKeptForDelivery(folder, step);
        }
        Directory.Delete(folder, recursive: true);
    }

    bool KillDuring(Process victim, int step)
    {
        victim.StandardInput.WriteLine(step);
        if (victim.StandardOutput.ReadLine() != KillScript.Begun)
            Faults.Add($"Step {step} could not be played.");

        ref var window = ref _windows[step % _windows.Length];
        Thread.Sleep(TimeSpan.FromMilliseconds(window * _random.NextDouble()));
        victim.Kill();
        Kills++;
        var acknowledged = victim.StandardOutput.ReadToEnd().Contains(KillScript.Acknowledged);
        window *= acknowledged ? .6 : 1.25;
        return acknowledged;
    }

    /// <summary>The step to play next.</summary>
    int Judge(int step, bool acknowledged, bool kept, string? found)
    {
        if (found == _states[step + 1])
        {
            if (acknowledged)
                AfterAcknowledgement++;
            else if (kept)
                KeptForDelivery++;
            else
                ChangedButUnacknowledged++;
            return step + 1;
        }

        if (found == _states[step] && !acknowledged && !kept)
            BeforeTheChange++;
        else
            Faults.Add(
                $"Kill {Kills}, step {step}, acknowledged: {acknowledged}, kept: {kept}\nfound:  {found ?? "no start"}\nbefore: {_states[step]}\nafter:  {_states[step + 1]}"
            );
        return step;
    }
}
