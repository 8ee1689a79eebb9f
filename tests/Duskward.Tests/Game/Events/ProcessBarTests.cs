/*
 * Checks that a progress bar gives unevenly spaced milestones equal shares of its length, and that
 * an added bonus moves fill and text to the new total.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Events;

namespace Duskward.Tests.Game.Events;

public sealed class ProcessBarTests
{
    /// <summary>
    /// Five milestones make steps of .2. A total of 20 is halfway from 10 to 30, giving .2 + .1 =
    /// .3; 80 is halfway from 60 to 100, giving .7. At 190 the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 0, .3f)]
    [InlineData(5, 75, .7f)]
    [InlineData(140, 10, 1)]
    [InlineData(140, 50, 1)]
    public void Uneven_milestones_stand_at_equal_distances(int start, int bonus, float share)
    {
        var (world, fill, text) = (new World(), new Image(), new Label());
        var bar = new ProcessBarView(fill, text);
        new Node("Bar").Having(fill).Having(bar).SetParent(world.Root);
        int[] milestones = [10, 30, 60, 100, 150];
        bar.Setup(start, milestones[^1], milestones.Length);
        foreach (var (index, milestone) in milestones.Index())
            bar.GetProcessEqualyPosition(index, milestone);
        bar.SetupEqualyProcess(isLimitPoint: false);
        List<int> reported = [];

        bar.BonusProcessEqualy(bonus, isDoText: true, isLimitPoint: false, reported.Add);
        // Enough ticks for the animation to finish; the callback must report the total once, not
        // at each step.
        for (var tick = 0; tick < 70; tick++)
            world.Tick();

        Assert.Equal(share, fill.FillAmount, precision: 4);
        Assert.Equal($"{start + bonus}", text.Text);
        Assert.Equal([start + bonus], reported);
    }
}
