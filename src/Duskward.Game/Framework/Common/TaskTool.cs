namespace Qrb;

/// <summary>Waiting without blocking the game's thread.</summary>
public static class TaskTool
{
    public delegate bool BoolDelegate();

    /// <summary>Polls in real time until the predicate holds.</summary>
    /// <exception cref="TimeoutException">The waits add up to more than the time-out.</exception>
    public static Task WaitUntil(BoolDelegate predicate, int timeoutInMilliseconds, int checkInterval) =>
        WaitUntil(World.Current!, predicate, timeoutInMilliseconds, checkInterval);

    /// <inheritdoc cref="WaitUntil(BoolDelegate, int, int)"/>
    public static async Task WaitUntil(
        World world,
        BoolDelegate predicate,
        int timeoutInMilliseconds,
        int checkInterval
    )
    {
        var waited = 0L;
        while (!predicate())
        {
            await world.Delay(checkInterval / 1000f, realTime: true);
            waited += checkInterval;
            if (waited > timeoutInMilliseconds)
                throw new TimeoutException($"TaskTool.WaitUntil TimeOut: {timeoutInMilliseconds}");
        }
    }
}
