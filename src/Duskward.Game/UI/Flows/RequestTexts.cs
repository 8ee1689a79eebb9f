using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>The text keys that a <see cref="RequestFlow"/> shows.</summary>
/// <param name="Loading">The overlay's caption: empty for none, null for no overlay at all.</param>
public sealed record RequestTexts(
    string Failure,
    string? Loading = LocalizedKey.LOADING,
    string Offline = RequestTexts.NotConnected
)
{
    public const string NotConnected = "not_connected_internet";

    public static RequestTexts Claim { get; } = new("claim_failed");
    public static RequestTexts Buy { get; } = new("buy_failed");
    public static RequestTexts StorePurchase { get; } = new("buy_failed", "loading_purchase", LocalizedKey.NO_INTERNET);
    public static RequestTexts Load { get; } = new(LocalizedKey.FAIL_TO_LOAD_DATA);
}
