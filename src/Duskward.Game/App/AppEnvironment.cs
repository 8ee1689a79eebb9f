namespace Duskward.Game.App;

/// <summary>What a host gives the game to run on.</summary>
/// <param name="Backend">The address of the backend that runs with the game.</param>
/// <param name="ContentFolder">The content that ships with the game.</param>
public sealed record AppEnvironment(
    IPlatform Platform,
    DataFolder DataFolder,
    IHttpTransport Transport,
    Uri Backend,
    string ContentFolder
);
