/*
 * Gives derived tests a world whose log entries gather in Logged; since Dispose demands an empty
 * list, a test that provokes an entry must clear it.
 */
using Duskward.Engine;

namespace Duskward.Tests.Engine;

/// <summary>A bare world that fails the test on any error that it does not expect.</summary>
public abstract class BareWorld : IDisposable
{
    protected BareWorld() => World.LogSink += Logged.Add;

    protected World World { get; } = new();
    protected List<LogEntry> Logged { get; } = [];
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Assert.Empty(Logged);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds)
    {
        // Rounded, so that a float product just off a whole number neither drops nor adds a tick.
        for (var i = 0; i < MathF.Round(seconds * 60); i++)
            World.Tick();
    }

    protected T Attach<T>(T component)
        where T : Component
    {
        World.Root.With(new Node().Having(component));
        return component;
    }

    protected sealed class Plain : Component;
}
