namespace Duskward.Game.App;

/// <summary>The pages that the settings and popups send the player to. An empty address opens nothing.</summary>
public sealed record RedirectLink
{
    public string GOOGLE_PLAY { get; init; } = "";
    public string APP_STORE { get; init; } = "";
    public string COMMUNITY { get; init; } = "";
    public string GIFT_CODE { get; init; } = "";
    public string POLICY_URL { get; init; } = "";
    public string FEED_BACK_URL { get; init; } = "";
}
