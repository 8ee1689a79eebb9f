using System.Diagnostics;

namespace Duskward.Tools.Bench;

/// <summary>Times ticks and counts what they allocate.</summary>
sealed class TickMeter(int ticks)
{
    readonly List<double> _elapsed = new(ticks);
    readonly List<double> _processor = new(ticks);
    readonly int _gen2AtStart = CollectStartUpGarbage();
    long _allocated;

    public bool IsDone => _elapsed.Count >= ticks;

    public void Measure(Action tick)
    {
        var (bytes, processor, start) = (
            GC.GetAllocatedBytesForCurrentThread(),
            ThreadClock.Milliseconds,
            Stopwatch.GetTimestamp()
        );
        tick();
        _elapsed.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        _processor.Add(ThreadClock.Milliseconds - processor);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    public Dictionary<string, double> Figures(int monsters) =>
        new()
        {
            ["monsters"] = monsters,
            ["tick_mean_ms"] = _elapsed.Average(),
            ["tick_p99_ms"] = Percentile99(_elapsed),
            ["tick_cpu_mean_ms"] = _processor.Average(),
            ["tick_cpu_p99_ms"] = Percentile99(_processor),
            ["alloc_bytes_per_tick"] = _allocated / _elapsed.Count,
            ["gen2"] = GC.CollectionCount(2) - _gen2AtStart,
            ["rss_mb"] = Environment.WorkingSet / (1024 * 1024),
        };

    // What start-up leaves behind would bring on one full collection, at a moment that says nothing about the ticks.
    static int CollectStartUpGarbage()
    {
        GC.Collect();
        return GC.CollectionCount(2);
    }

    static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);
}
