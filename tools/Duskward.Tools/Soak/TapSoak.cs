/*
 * Splits the wanted inputs into rounds and plays them in parallel, each in a TapRound of its own.
 * The rounds share one TapReport, which Run returns once the last of them has ended. No order
 * holds between rounds, so both the report and the say callback must bear calls from several
 * threads at once.
 */
using System.Collections.Concurrent;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>Random play in rounds. A round's seed decides its account and all that happens, so it can be run again alone.</summary>
public static class TapSoak
{
    public const int RoundInputs = 2000;

    /// <summary>
    /// The seed modulo the length picks the entry, so adding, removing or moving one changes the
    /// account that a known seed plays.
    /// </summary>
    static readonly Account[] Accounts =
    [
        Account.Veteran,
        Account.New,
        Rich(Account.Veteran),
        Account.Won(1),
        Account.Par(5).WithStamina(3).WithGems(150),
        Rich(Account.Par(10)).WithItem("belt_02", ItemRarity.excellent, level: 5, count: 30),
        Account.Won(4),
    ];

    public static TapReport Run(TapOptions options, Action<string>? say = null)
    {
        var (inputs, seed, jobs, reliable) = options;
        var report = new TapReport(say);
        // Rounds up: 4500 inputs give rounds of 2000, 2000 and 500, and 0 inputs give none.
        var rounds = Enumerable.Range(0, (inputs + RoundInputs - 1) / RoundInputs);
        Parallel.ForEach(
            Partitioner.Create(rounds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            index =>
            {
                // Seed 10 at index 3 plays seed 13 on entry 13 % 7 = 6, just as seed 13 does at
                // index 0.
                using var round = new TapRound(
                    Accounts[(seed + index) % Accounts.Length],
                    seed + index,
                    reliable,
                    report
                );
                round.Play(Math.Min(RoundInputs, inputs - index * RoundInputs));
                say?.Invoke($"Seed {seed + index} is done.");
            }
        );
        return report;
    }

    static Account Rich(Account account) =>
        account
            .WithGems(500_000)
            .WithGold(50_000_000)
            .WithStamina(200)
            .WithBalance(ItemIds.Dna, 200)
            .WithBalance(ItemIds.Ticket, 200)
            .WithBalance(ItemIds.RevivalCoin, 20)
            .WithBalance(ItemIds.EventCurrency, 50_000)
            .WithBalance("box_choose_epic", 20);
}
