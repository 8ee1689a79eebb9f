/*
 * Builds the soak command line and runs what it asks for. Create gathers the subcommands; each
 * declares its options, mostly through Number, and its action passes the parsed values to a Run
 * method or, for the hidden one, straight to KillSoak. The Run methods start the matching soak,
 * print its findings and then one JSON object, and return the exit code: 0 for a clean result, 1
 * otherwise. The hidden subcommand is the child process that the kills run starts and kills, so
 * its name and arguments are a contract with KillSoak.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Duskward.Tools.Soak;

/// <summary>Long runs that look for what only shows in the long run. Each ends with a line of JSON figures.</summary>
static class SoakCommand
{
    public static Command Create() =>
        new("soak", "Long runs of the whole game") { Taps(), Battles(), Kills(), Victim() };

    static Command Taps()
    {
        var inputs = Number("--inputs", 100_000, "How many taps, drags, wheel turns and Escapes");
        var seed = Number("--seed", 1, $"The first round's seed; a round is {TapSoak.RoundInputs} inputs");
        var jobs = Number("--jobs", 3, "How many rounds run at once");
        // A flag without a default factory: left out, it reads as false, and requests may then be
        // spoiled.
        var reliable = new Option<bool>("--reliable")
        {
            Description = "Spoil no request, and compare the books without a reload too",
        };
        var command = new Command("taps", "Random input over all screens, on an unreliable line")
        {
            inputs,
            seed,
            jobs,
            reliable,
        };
        // The values go in by position, in the order of TapOptions: inputs, seed, jobs, reliable.
        // The first three are all int, so a swap would still compile.
        command.SetAction(line =>
            RunTaps(new(line.GetValue(inputs), line.GetValue(seed), line.GetValue(jobs), line.GetValue(reliable)))
        );
        return command;
    }

    static Command Battles()
    {
        var battles = Number("--battles", 30, "How many battles");
        var seconds = Number("--seconds", 330, "How long each is played before it is brought to its end");
        var seed = Number("--seed", 1, "The same seed plays the same battles");
        var command = new Command("battles", "Many battles in one run; nothing may pile up") { battles, seconds, seed };
        // Three ints by position again; their order must stay that of RunBattles.
        command.SetAction(line => RunBattles(line.GetValue(battles), line.GetValue(seconds), line.GetValue(seed)));
        return command;
    }

    static Command Kills()
    {
        var kills = Number("--kills", 100, "How many times the process is killed");
        var seed = Number("--seed", 1, "Chooses the moments");
        var command = new Command("kills", "Kills the game during claims, purchases, merges and battle ends")
        {
            kills,
            seed,
        };
        command.SetAction(line => RunKills(line.GetValue(kills), line.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// KillSoak.StartVictim passes the folder and then the minutes as bare words after "soak
    /// victim", so these are positional arguments, and their order must match that call.
    /// </summary>
    static Command Victim()
    {
        var folder = new Argument<string>("folder");
        var later = new Argument<int>("later")
        {
            Description = "Minutes from the usual start to the start of its clock.",
        };
        var command = new Command(KillSoak.VictimCommand) { folder, later };
        // Keeps the command out of the help while it can still be called. It waits for a step
        // number on standard input and is of little use by hand.
        command.Hidden = true;
        command.SetAction(line => KillSoak.BeVictim(line.GetRequiredValue(folder), line.GetValue(later)));
        return command;
    }

    /// <summary>
    /// The soak stops after the first script with a fault, so kills can be lower than asked for.
    /// Each kill is judged at the next start; when faults is 0, the four outcome figures therefore
    /// add up to kills.
    /// </summary>
    static int RunKills(int kills, int seed)
    {
        var soak = KillSoak.Run(kills, seed);
        soak.Faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            JsonConvert.SerializeObject(
                new
                {
                    kills = soak.Kills,
                    faults = soak.Faults.Count,
                    before_the_change = soak.BeforeTheChange,
                    changed_but_unacknowledged = soak.ChangedButUnacknowledged,
                    kept_for_delivery = soak.KeptForDelivery,
                    after_acknowledgement = soak.AfterAcknowledgement,
                }
            )
        );
        return soak.Faults.Count == 0 ? 0 : 1;
    }

    static int RunTaps(TapOptions options)
    {
        var watch = Stopwatch.StartNew();
        var report = TapSoak.Run(options, Console.WriteLine);
        // Faults is keyed by headline, so a fault met 40 times takes one line here, with its
        // count.
        foreach (var (fault, times) in report.Faults)
            Console.WriteLine($"{times} times: {fault}");
        Console.WriteLine($"Visited: {string.Join(", ", report.Visits.Select(place => $"{place.Key} {place.Value}"))}");
        Console.WriteLine($"Never visited: {string.Join(", ", report.NeverVisited)}");

        // A sorted copy of the report's counts, so the keys come out in a steady order and the
        // report itself stays as it was. The indexers add to the copy or overwrite what it holds.
        var figures = new SortedDictionary<string, int>(report.Counts)
        {
            ["visited"] = report.Visits.Count,
            ["never_visited"] = report.NeverVisited.Count(),
            ["wall_s"] = (int)watch.Elapsed.TotalSeconds,
        };
        Console.WriteLine(JsonConvert.SerializeObject(figures));
        return report.Faults.Count == 0 ? 0 : 1;
    }

    static int RunBattles(int battles, int seconds, int seed)
    {
        // Started before the run, so wall_s covers all of it, cut to whole seconds: 90.9 becomes
        // 90.
        var watch = Stopwatch.StartNew();
        var counts = BattleSoak.Run(battles, seconds, seed, Console.WriteLine);

        // The first turn of endings and chapters fills the caches.
        var (first, last) = (counts[Math.Min(BattleSoak.WarmUpBattles, battles) - 1], counts[^1]);
        // The baseline is the count at the end of the warm-up, or at index battles - 1 in a
        // shorter run. Number keeps battles at 1 or more, without which that index would be -1.
        // Both comparisons must hold for exit code 0.
        var level = last.IsLevelWith(first) && last.MemoryIsLevelWith(first);
        // Each array holds the baseline first and the final count second, so growth can be read
        // from the line itself.
        Console.WriteLine(
            JsonConvert.SerializeObject(
                new
                {
                    battles,
                    level,
                    managed_mb = new[] { first.ManagedMb, last.ManagedMb },
                    nodes = new[] { first.Nodes, last.Nodes },
                    tweens = new[] { first.Tweens, last.Tweens },
                    colliders = new[] { first.Colliders, last.Colliders },
                    subscribers = new[] { first.Subscribers, last.Subscribers },
                    battles_in_memory = new[] { first.BattlesInMemory, last.BattlesInMemory },
                    wall_s = (int)watch.Elapsed.TotalSeconds,
                }
            )
        );
        return level ? 0 : 1;
    }

    /// <summary>
    /// An int option with a default and a lower bound of 1, which holds for seeds as well as for
    /// amounts.
    /// </summary>
    static Option<int> Number(string name, int usually, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(given =>
        {
            // Only a single token that parses as a number below 1 is refused here: "--kills 0"
            // gets this error. Text such as "abc" fails TryParse and is left to the library's own
            // conversion, and an option left out has no token to check.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
