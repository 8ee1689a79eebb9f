namespace Duskward.Engine;

public sealed partial class World
{
    readonly List<(Task Work, TaskCompletionSource Done)> _outside = [];

    /// <summary>True while a request, a load or other work handed to <see cref="Outside(Task)"/> is unfinished.</summary>
    public bool HasOutsideWork => _outside.Count > 0;

    /// <summary>Makes this the calling thread's world until disposed. A host wraps every call into game code in it.</summary>
    public Entry Enter() => new(_context);

    /// <summary>Completes in the next tick.</summary>
    public Task Yield() => When(Wait.Frame);

    /// <summary>Completes after some game time, or real time.</summary>
    public Task Delay(float seconds, bool realTime = false) =>
        When(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds));

    public Task WaitUntil(Func<bool> condition) => When(Wait.Until(condition));

    /// <summary>Awaits work done off the game's thread. It completes at the start of a later tick, never inline.</summary>
    public async Task Outside(Task work)
    {
        var done = new TaskCompletionSource();
        _outside.Add((work, done));
        await done.Task;
        await work;
    }

    public async Task<T> Outside<T>(Task<T> work)
    {
        await Outside((Task)work);
        return await work;
    }

    /// <summary>
    /// Blocks until the outside work has finished, so that the next tick sees all of it. A host without a window
    /// uses this to make a run repeatable.
    /// </summary>
    public bool FinishOutsideWork(TimeSpan patience)
    {
        using var _ = Enter();
        for (var waited = 0; waited < patience.TotalMilliseconds; waited++)
        {
            if (_outside.Find(static entry => !entry.Work.IsCompleted).Work is not { } work)
                return true;
            if (Task.WaitAny([work], millisecondsTimeout: 1) < 0)
                _context.RunPosted();
        }
        return false;
    }

    Task When(Wait wait)
    {
        var done = new TaskCompletionSource();
        Scheduler.Start(new Routine(this, done.SetResult, interval: 0), wait);
        return done.Task;
    }

    void RunContinuations()
    {
        if (_outside.Count > 0)
        {
            foreach (var entry in _outside.FindAll(static entry => entry.Work.IsCompleted))
            {
                _outside.Remove(entry);
                entry.Done.SetResult();
            }
        }
        _context.RunPosted();
    }

    /// <summary>Restores the thread's previous context when disposed.</summary>
    public readonly struct Entry : IDisposable
    {
        readonly SynchronizationContext? _previous = SynchronizationContext.Current;

        internal Entry(SynchronizationContext context) => SynchronizationContext.SetSynchronizationContext(context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
    }
}
