/*
 * Runs the tap, kill and battle soaks with fixed seeds and small counts, so that a failure can be
 * repeated.
 */
using Duskward.Tools.Soak;

namespace Duskward.Tests.Playthroughs;

/// <summary>Short forms of <c>./tool soak</c>.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_taps_on_an_unreliable_line_break_nothing_and_leave_a_way_home()
    {
        List<string> stories = [];

        var report = TapSoak.Run(new TapOptions(Inputs: 800, Seed: 7), stories.Add);

        Assert.True(report.Faults.Count == 0, string.Join("\n", stories));
        // A run that got stuck early would also report no faults, so it must have visited more
        // than 20 places to count.
        Assert.True(report.Visits.Count > 20, "The taps hardly got anywhere.");
    }

    [Fact]
    public void A_killed_process_starts_again_with_nothing_lost_or_paid_twice() =>
        Assert.Empty(KillSoak.Run(kills: 6, seed: 1).Faults);

    [Fact]
    public void Battles_leave_nothing_behind_however_they_end()
    {
        var counts = BattleSoak.Run(battles: 6, seconds: 10, seed: 1);

        // The first count is the baseline, so growth after any later battle shows up.
        Assert.All(counts, count => Assert.True(count.IsLevelWith(counts[0]), $"{counts[0]} became {count}"));
    }
}
