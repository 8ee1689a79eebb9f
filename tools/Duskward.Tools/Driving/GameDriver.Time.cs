using System.Runtime.CompilerServices;
using Duskward.Engine;

namespace Duskward.Tools.Driving;

public sealed partial class GameDriver
{
    const int TicksPerSecond = 60;

    // Longer than a popup's opening and the short waits that chain one step of a flow to the next.
    const int QuietTicks = 45;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly List<LogEntry> _log = [];
    readonly List<string> _expected = [];
    LogEntry? _unexpected;

    public IReadOnlyList<LogEntry> Log => _log;
    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.Level == LogLevel.Error);

    /// <summary>
    /// Allows logged errors that contain a text; the empty text allows all. Once the backend has been made to fail,
    /// errors that the game logs on purpose are allowed anyway, though unhandled exceptions are not.
    /// </summary>
    public GameDriver ExpectError(string text = "")
    {
        _expected.Add(text);
        return this;
    }

    /// <summary>Empties the log and the record of requests, which a long run cannot keep.</summary>
    public void ForgetHistory()
    {
        _log.Clear();
        Backend.ForgetRequests();
    }

    /// <summary>One tick, in which every request made before it has been answered.</summary>
    public GameDriver Tick()
    {
        FinishOutsideWork();
        Time.Advance(TimeSpan.FromSeconds(1d / TicksPerSecond));
        World.Tick();
        Platform.DrawnFrames++;
        if (_unexpected is { } error)
        {
            _unexpected = null;
            throw new DrivingException($"The game logged an error: {error.Message}", error.Exception);
        }
        return this;
    }

    public GameDriver Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * TicksPerSecond); i++)
            Tick();
        return this;
    }

    public GameDriver RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks > withinSeconds * TicksPerSecond)
                throw new DrivingException($"Waited {withinSeconds} s in vain for {what}. {Describe()}");
            Tick();
        }
        return this;
    }

    /// <summary>Runs until three quarters of a second have passed without a request or a load.</summary>
    public GameDriver Settle()
    {
        var quiet = 0;
        return RunUntil(
            () => (quiet = World.HasOutsideWork && !Backend.IsHolding ? 0 : quiet + 1) > QuietTicks,
            what: "quiet"
        );
    }

    /// <summary>Lets real time pass for the backend and the game without simulating it, as when a laptop sleeps.</summary>
    public GameDriver PassTime(TimeSpan time)
    {
        Time.Advance(time);
        World.Clock.Skip(time.TotalSeconds);
        return Run(1.1f).Settle();
    }

    /// <summary>Waits until the first screen is up and the iris has opened on it.</summary>
    public GameDriver FinishLoading()
    {
        if (_options.Developer && Tick().CanTap("Start game"))
            Tap("Start game");
        return RunUntil(() => Screen != null, 60).Run(1.2f).Settle();
    }

    void FinishOutsideWork()
    {
        if (Backend.IsHolding)
        {
            Backend.WaitForTravelling();
            World.FinishOutsideWork(TimeSpan.FromMilliseconds(1));
        }
        else if (World.HasOutsideWork && !World.FinishOutsideWork(Patience))
        {
            throw new DrivingException("A request or a load never finished.");
        }
    }

    void Record(LogEntry entry)
    {
        _log.Add(entry);
        var allowed = _expected.Exists(entry.ToString().Contains) || (Backend.HasFaults && entry.Exception == null);
        if (entry.Level == LogLevel.Error && !allowed)
            _unexpected ??= entry;
    }
}
