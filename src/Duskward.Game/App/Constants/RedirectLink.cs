namespace Duskward.Game.App;

/// <summary>The pages that the blocking popups send the player to. An empty address opens nothing.</summary>
public sealed record RedirectLink
{
    public string GOOGLE_PLAY { get; init; } = "";
    public string APP_STORE { get; init; } = "";
    public string COMMUNITY { get; init; } = "";
}
