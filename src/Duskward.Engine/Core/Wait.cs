namespace Duskward.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>The next tick, also while paused.</summary>
    public static Wait Frame => default;

    /// <summary>After this tick's late callbacks and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which stands still while paused.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.GameTime, seconds) : Frame;

    public static Wait RealSeconds(float seconds) => seconds > 0 ? new(WaitKind.RealTime, seconds) : Frame;

    /// <summary>Checked once a tick, also while paused.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
