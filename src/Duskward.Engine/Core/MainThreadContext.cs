/*
 * Queues posted continuations from whichever thread finishes the work and runs them only inside
 * RunPosted, so awaits resume on its caller's thread.
 */
using System.Collections.Concurrent;

namespace Duskward.Engine;

/// <summary>Brings every await back to the world's thread, at the start of a tick.</summary>
sealed class MainThreadContext(World world) : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public World World => world;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is read once, so work posted by a callback waits for the next call and cannot
        // keep this loop going.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                world.Report(error);
            }
        }
    }
}
