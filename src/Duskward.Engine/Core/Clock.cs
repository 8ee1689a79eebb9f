namespace Duskward.Engine;

/// <summary>The world's time, which advances in fixed ticks.</summary>
public sealed class Clock
{
    public const float TickLength = 1f / 60;

    /// <summary>How fast game time runs; 0 pauses it. A change shows in <see cref="Delta"/> from the next tick.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The most real time that the host may simulate for one drawn frame, in seconds.</summary>
    public float MaxFrameStep { get; set; } = 1f / 3;

    /// <summary>The game time that this tick covers.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta => TickLength;

    /// <summary>Game time since launch.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since launch, pauses and stalls included.</summary>
    public double RealTime { get; private set; }

    public long Tick { get; private set; }

    /// <summary>Accounts for real time that passed without being simulated.</summary>
    public void Skip(double seconds) => RealTime += seconds;

    internal void Advance()
    {
        Tick++;
        Delta = TickLength * Scale;
        Now += Scale / 60d;
        RealTime += 1 / 60d;
    }
}
