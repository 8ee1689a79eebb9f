/*
 * Pins down when routines, timers, outside tasks and tweens advance, and by which clock. A test
 * attaches a component, starts work on it, moves time on with World.Tick or Run, and compares the
 * Calls list, where order counts as much as presence. World, Calls and the helpers that attach and
 * run come from BareWorld.
 */
using System.Numerics;
using Duskward.Engine;

namespace Duskward.Tests.Engine;

public sealed class TimingTests : BareWorld
{
    [Fact]
    public void Waits_that_end_in_one_tick_resume_in_order_of_their_due_time()
    {
        var owner = Attach(new Plain());
        owner.StartRoutine(Note("late", Wait.Seconds(.3f)));
        owner.StartRoutine(Note("early", Wait.For(Note("inner", Wait.Seconds(.2f)))));

        // Stretches a single tick so far that the waits of .2 and .3 s both end in it. The later
        // one was started first, so resuming in starting order would fail.
        World.Clock.Scale = 60;
        World.Tick();

        Assert.Equal(["inner", "early", "late"], Calls);
    }

    [Fact]
    public void A_pause_stops_game_time_only()
    {
        var owner = Attach(new Plain());
        owner.StartRoutine(Note("scaled", Wait.Seconds(.1f)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(.1f)));
        // Is met only once another routine has added its name, so it must still be polled while
        // game time stands still.
        owner.StartRoutine(Note("condition", Wait.Until(() => Calls.Count > 0)));
        owner.Node.ScaleTo(2, .1f).Unscaled();
        owner.Node.MoveTo(Vector2.One, .1f);

        // Stops the scaled wait and the move. The real-time wait and the unscaled tween still
        // finish within the second.
        World.Clock.Scale = 0;
        Run(1);

        Assert.Equal(["real", "condition"], Calls);
        Assert.Equal((new Vector2(2), Vector2.Zero), (owner.Node.LocalScale, owner.Node.Position));
    }

    [Fact]
    public void Deactivation_ends_routines_while_timers_last_until_destruction()
    {
        var owner = Attach(new Plain());
        owner.StartRoutine(Note("routine", Wait.Seconds(.5f)));
        // Fires at 0, 1 and 2 s of the 2.5 s run, hence three calls; the 2 s after the destruction
        // add none. The routine due at .5 s is gone with the deactivation.
        owner.InvokeRepeating(() => Calls.Add("timer"), 0, 1);

        owner.SetActive(false);
        Run(2.5f);
        owner.Node.Destroy();
        Run(2);

        Assert.Equal(["timer", "timer", "timer"], Calls);
    }

    [Fact]
    public void Outside_work_never_completes_inline_and_its_error_is_logged()
    {
        // Both tasks are already finished, so a plain await would carry on at once and fill Calls
        // before the check below.
        using (World.Enter())
            Load().Forget();
        Assert.Empty(Calls);

        Run(.1f);

        Assert.Equal(["done"], Calls);
        Assert.IsType<IOException>(Assert.Single(Logged).Exception);
        Logged.Clear();

        async Task Load()
        {
            Calls.Add(await World.Outside(Task.FromResult("done")));
            await World.Outside(Task.FromException(new IOException()));
        }
    }

    [Fact]
    public void A_looping_sequence_replays_its_members_and_callbacks_from_their_starts()
    {
        var node = Attach(new Plain()).Node;
        node.Sequence()
            .AppendCallback(() => Calls.Add("begin"))
            .Append(node.MoveTo(new(10, 0), 1).SetEase(Ease.Linear))
            .Join(node.RotateBy(90, 1))
            .Append(node.MoveTo(new(10, 10), 1))
            .AppendCallback(() => Calls.Add("end"))
            .SetLoops(2)
            .OnComplete(() => Calls.Add("complete"));

        // One round lasts 2 s, as the turn is joined to the first move. At 2.5 s the second round
        // is halfway through that move, at x = 5, which holds only if it restarted from the
        // origin.
        Run(2.5f);
        Assert.True(Vector2.Distance(new(5, 0), node.Position) < .01f);
        Run(2);

        // 90 degrees and not 180: the second round replays the turn from its first start instead
        // of adding to it.
        Assert.Equal((new Vector2(10, 10), 90), (node.Position, node.LocalRotation));
        Assert.Equal(["begin", "end", "begin", "end", "complete"], Calls);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_never_completes()
    {
        var (killed, destroyed, kept) = (Attach(new Plain()).Node, Attach(new Plain()).Node, Attach(new Plain()).Node);
        foreach (var node in new[] { killed, destroyed, kept })
            node.ScaleTo(3, .5f).SetLoops(2, LoopType.BackAndForth).OnComplete(() => Calls.Add($"{node.Id}"));

        // Only the deactivated node's tween may complete: two rounds of .5 s, out and back, leave
        // its scale at 1 again.
        killed.KillTweens();
        destroyed.Destroy();
        kept.SetActive(false);
        Run(1);

        Assert.Equal([$"{kept.Id}"], Calls);
        Assert.Equal(Vector2.One, kept.LocalScale);
        Assert.Equal(0, World.Tweens.Count);
    }

    /// <summary>
    /// A routine that waits once and then logs its name, so Calls shows the order of resumption.
    /// </summary>
    IEnumerator<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        Calls.Add(name);
    }
}
