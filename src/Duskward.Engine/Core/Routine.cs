/*
 * Runs either an iterator of waits or a timer's action, one Resume at a time. The scheduler drops
 * a routine before resuming it, so Resume must hand it back through Start to keep it alive. Stop
 * only clears a flag, which the next Resume or step checks.
 */
namespace Duskward.Engine;

/// <summary>A running routine or timer.</summary>
public sealed class Routine
{
    readonly World _world;
    readonly Action? _action;
    readonly float _interval;
    IEnumerator<Wait>? _steps;
    Stack<IEnumerator<Wait>>? _callers;

    internal Routine(World world, IEnumerator<Wait> steps) => (_world, _steps) = (world, steps);

    internal Routine(World world, Action action, float interval) =>
        (_world, _action, _interval) = (world, action, interval);

    public bool IsRunning { get; private set; } = true;

    internal Func<bool>? Condition { get; set; }
    internal long SuspendedAt { get; set; }

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        try
        {
            if (!IsRunning)
                return;
            if (Condition?.Invoke() == false)
                _world.Scheduler.Start(this, Wait.Until(Condition));
            else if (_action == null)
                Step();
            else
                Ring(_action);
        }
        catch (Exception error)
        {
            // An iterator that threw cannot go on, but Ring has already rescheduled or stopped a
            // timer before its action could throw.
            if (_action == null)
                Stop();
            _world.Report(error);
        }
    }

    void Ring(Action action)
    {
        // Rescheduling comes first, so a repeating timer survives an error in its action; an
        // interval of 0 rings once.
        if (_interval > 0)
            _world.Scheduler.Start(this, Wait.Seconds(_interval));
        else
            Stop();
        action();
    }

    void Step()
    {
        while (IsRunning)
        {
            if (!_steps!.MoveNext())
            {
                // Finished nested steps give way to their caller at once, within the same tick.
                if (_callers?.TryPop(out _steps) != true)
                    Stop();
            }
            else if (_steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (_callers ??= []).Push(_steps);
                _steps = nested;
            }
            else
            {
                _world.Scheduler.Start(this, _steps.Current);
                return;
            }
        }
    }
}
