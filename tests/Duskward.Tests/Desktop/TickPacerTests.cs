/*
 * Checks how the pacer turns frame lengths into whole ticks of a 60 Hz game. Each test hands
 * TicksFor made-up frame times, with no window and no waiting.
 */
using Duskward.Desktop;
using Duskward.Engine;

namespace Duskward.Tests.Desktop;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void A_minute_is_3600_ticks_at_any_frame_rate(double framesPerSecond)
    {
        var pacer = new TickPacer(new Clock());

        // The cast drops a part frame: 59.94 gives 3596 frames, or 59.99 s, hence the range
        // instead of exactly 3600.
        var ticks = Enumerable.Range(0, (int)(60 * framesPerSecond)).Sum(_ => pacer.TicksFor(1 / framesPerSecond));

        Assert.InRange(ticks, 3598, 3601);
    }

    [Fact]
    public void Jitter_in_the_display_does_not_reach_the_game()
    {
        var pacer = new TickPacer(new Clock());

        Assert.All(
            Enumerable.Range(0, 100),
            frame => Assert.Equal(1, pacer.TicksFor((frame % 2 == 0 ? .8 : 1.2) / 60))
        );
    }

    [Fact]
    public void A_stall_is_simulated_up_to_the_maximum_step_but_real_time_misses_none_of_it()
    {
        var clock = new Clock { MaxFrameStep = .1f };

        // The 5 s are cut to .1 s, which is 6 ticks.
        Assert.Equal(6, new TickPacer(clock).TicksFor(5));
        Assert.Equal(4.9, clock.RealTime, precision: 3);
    }

    /// <summary>
    /// The calendar counts only when it is far ahead: 1.5 s is passed over, 3600 s is taken.
    /// </summary>
    [Theory]
    [InlineData(0.016, 0.016, 0.016)]
    [InlineData(0.016, 1.5, 0.016)]
    [InlineData(0.016, 3600, 3600)]
    [InlineData(0.016, -3600, 0.016)]
    [InlineData(5, 5.5, 5)]
    public void A_sleep_of_the_machine_counts_as_time_that_passed(double steady, double calendar, double expected) =>
        Assert.Equal(expected, TickPacer.Between(steady, calendar));
}
