using Duskward.Shared;
using Newtonsoft.Json;

namespace Duskward.Server.Settings;

/// <summary>
/// Whether the settings.json of the data folder names the web page where gift codes are redeemed. The game reads the
/// same file, and opens that page from the gift-code banner; without a page the banner would lead nowhere.
/// </summary>
static class GiftCodePage
{
    const string FileName = "settings.json";

    /// <summary>Read whenever the client asks, so that the file is never held open and an edit counts at the next start.</summary>
    public static bool IsSet(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Read as the game reads its files: a pipe or a huge file in its place answers no page, at once.
            var page = DataFile.ReadText(path) is { } text
                ? JsonConvert.DeserializeObject<SettingsFile>(text)?.Links?.GIFT_CODE
                : null;
            // The client opens nothing else: a page of another kind would leave the button without a use.
            return Uri.TryCreate(page, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Only what is read here; the game's own reading of the file knows the rest.
    sealed record SettingsFile(PageLinks? Links);

    sealed record PageLinks(string? GIFT_CODE);
}
