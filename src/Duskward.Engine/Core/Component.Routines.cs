namespace Duskward.Engine;

public abstract partial class Component
{
    List<Routine>? _routines;
    List<Routine>? _timers;

    /// <summary>
    /// Runs the steps at once up to their first wait. The routine ends when the node is deactivated, but not when
    /// only the component is disabled; on an inactive node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(World, steps);
        if (Node.ActiveInHierarchy)
            Keep(ref _routines, routine).Resume();
        else
            routine.Stop();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => StopAll(_routines);

    /// <summary>Calls back after some game time, even if the node is inactive by then.</summary>
    public Routine Invoke(Action action, float delay) => InvokeRepeating(action, delay, interval: 0);

    /// <summary>Calls back after <paramref name="delay"/> (0 is the next tick), then every interval of game time.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval)
    {
        var timer = Keep(ref _timers, new Routine(World, action, interval));
        if (Exists)
            World.Scheduler.Start(timer, Wait.Seconds(delay));
        return timer;
    }

    /// <summary>Cancels the delayed and repeating calls; routines go on.</summary>
    public void CancelInvoke() => StopAll(_timers);

    static Routine Keep(ref List<Routine>? list, Routine routine)
    {
        (list ??= []).RemoveAll(static kept => !kept.IsRunning);
        list.Add(routine);
        return routine;
    }

    static void StopAll(List<Routine>? list)
    {
        if (list == null)
            return;
        foreach (var routine in list)
            routine.Stop();
        list.Clear();
    }
}
