namespace Duskward.Tools.Driving;

/// <summary>How a driven game is started.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public bool Developer { get; init; }

    /// <summary>A language code; without one the game chooses.</summary>
    public string? Language { get; init; }

    /// <summary>The backend's time at the start: a Monday morning unless set.</summary>
    public DateTimeOffset Start { get; init; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>A data folder that outlasts the game; without one it gets a fresh folder for its own lifetime.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The content that game and backend ship with; without one, the game's own.</summary>
    public string? Content { get; init; }

    /// <summary>Runs before each launch, to write files and preferences or to arrange faults.</summary>
    public Action<GameDriver>? BeforeLaunch { get; init; }
}
