namespace Duskward.Server;

/// <summary>How a backend is set up: where it keeps its accounts, and where it finds the game's tables.</summary>
public sealed record BackendOptions(string DataFolder, string ContentFolder)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Accept the developer tools' requests, such as skipping a chapter.</summary>
    public bool Developer { get; init; }

    /// <summary>
    /// The player that the game has saved in this folder, if any. A database that lacks his account, whether missing,
    /// empty or an old copy, is then a loss and not a first start, and so is a device id that opens another account.
    /// </summary>
    public SavedGame? SavedGame { get; init; }

    /// <summary>Makes the luck of new accounts repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The backend runs inside the game, which the player starts again once a fault is mended, rather than alone.
    /// </summary>
    public bool IsInsideGame { get; init; }

    /// <summary>Takes the backend's own faults, from any thread. Refusals are not logged.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
