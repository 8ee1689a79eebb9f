using System.Diagnostics;

namespace Duskward.Tools.Bench;

/// <summary>Times ticks, counts what they allocate and what they leave standing, and watches memory.</summary>
sealed class TickMeter
{
    readonly int _ticks;
    readonly List<double> _elapsed;
    readonly List<double> _processor;
    readonly int _gen2AtStart;
    readonly long _residentAtStart;
    long _allocated;
    long _standing;
    int _gen2;
    long _residentAtEnd;

    public TickMeter(int ticks)
    {
        (_ticks, _elapsed, _processor) = (ticks, new(ticks), new(ticks));
        _gen2AtStart = CollectGarbage();
        _residentAtStart = Environment.WorkingSet;
    }

    public bool IsDone => _elapsed.Count >= _ticks;

    /// <param name="standing">Counted after the tick, and outside its time: what the tick leaves, such as monsters alive.</param>
    public void Measure(Action tick, Func<int> standing)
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
        _standing += standing();
        if (!IsDone)
            return;
        _gen2 = GC.CollectionCount(2) - _gen2AtStart;
        CollectGarbage();
        _residentAtEnd = Environment.WorkingSet;
    }

    public Dictionary<string, double> Figures() =>
        new()
        {
            ["monsters"] = (double)_standing / _elapsed.Count,
            ["tick_mean_ms"] = _elapsed.Average(),
            ["tick_p99_ms"] = Percentile99(_elapsed),
            ["tick_cpu_mean_ms"] = _processor.Average(),
            ["tick_cpu_p99_ms"] = Percentile99(_processor),
            ["alloc_bytes_per_tick"] = _allocated / _elapsed.Count,
            ["gen2"] = _gen2,
            ["rss_mb"] = Environment.WorkingSet / (1024 * 1024),
            ["rss_start_mb"] = _residentAtStart / (1024 * 1024),
            ["rss_end_mb"] = _residentAtEnd / (1024 * 1024),
        };

    /// <summary>
    /// At the start, what start-up leaves behind would bring on one full collection, at a moment that says nothing about
    /// the ticks. At both ends, it puts the heap in the same state, so that the two readings of memory differ by what
    /// the ticks kept, not by how much garbage happened to wait for the collector.
    /// </summary>
    static int CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return GC.CollectionCount(2);
    }

    static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);
}
