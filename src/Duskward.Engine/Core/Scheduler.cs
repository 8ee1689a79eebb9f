/*
 * Holds suspended routines until they are due. Start files each one by the kind of its wait;
 * RunDue and RunEndOfFrame first move what is ready into a shared list, then resume it, so a
 * routine that waits again joins a later pass.
 */
namespace Duskward.Engine;

/// <summary>Resumes waiting routines. Timed waits come in order of their due time and cost nothing until then.</summary>
sealed class Scheduler(Clock clock)
{
    // A wait of exactly n ticks must not take n + 1 because of rounding.
    const double Tolerance = 1e-5;

    readonly PriorityQueue<Routine, (double Due, long Order)> _gameTime = new();
    readonly PriorityQueue<Routine, (double Due, long Order)> _realTime = new();
    readonly List<Routine> _everyTick = [];
    readonly List<Routine> _endOfFrame = [];
    readonly List<Routine> _due = [];
    /// <summary>
    /// Breaks ties between equal due times, which the priority queue would otherwise return in no
    /// fixed order.
    /// </summary>
    long _order;

    public void Start(Routine routine, Wait wait)
    {
        routine.Condition = wait.Subject as Func<bool>;
        routine.SuspendedAt = clock.Tick;
        // A wait of 0.5 falls due after 0.49999, and the lower bound keeps tiny waits above zero.
        var duration = Math.Max(wait.Duration - Tolerance, Tolerance);
        if (wait.Kind == WaitKind.GameTime)
            _gameTime.Enqueue(routine, (clock.Now + duration, _order++));
        else if (wait.Kind == WaitKind.RealTime)
            _realTime.Enqueue(routine, (clock.RealTime + duration, _order++));
        else
            (wait.Kind == WaitKind.EndOfFrame ? _endOfFrame : _everyTick).Add(routine);
    }

    public void RunDue()
    {
        var ready = 0;
        // Entries are appended in tick order, so the scan can stop at the first one suspended
        // during this tick.
        while (ready < _everyTick.Count && _everyTick[ready].SuspendedAt < clock.Tick)
            _due.Add(_everyTick[ready++]);
        _everyTick.RemoveRange(0, ready);
        TakeDue(_gameTime, clock.Now);
        TakeDue(_realTime, clock.RealTime);
        ResumeDue();
    }

    public void RunEndOfFrame()
    {
        _due.AddRange(_endOfFrame);
        _endOfFrame.Clear();
        ResumeDue();
    }

    void TakeDue(PriorityQueue<Routine, (double Due, long Order)> queue, double now)
    {
        while (queue.TryPeek(out _, out var next) && next.Due <= now)
            _due.Add(queue.Dequeue());
    }

    void ResumeDue()
    {
        foreach (var routine in _due)
            routine.Resume();
        _due.Clear();
    }
}
