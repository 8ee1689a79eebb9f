using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Settings;

/// <summary>The settings and switches that the client asks for by name.</summary>
static class GameSettings
{
    public static void Map(Routes routes, Uri address, string dataFolder)
    {
        routes.Open(
            HttpMethods.Get,
            ApiPaths.BACKDOOR_DEBUG_ENDPOINT,
            _ => new BackDoorConfig { dictConfig = { ["send_log"] = false } }
        );
        routes.Post(
            ApiPaths.API_GAME_SETTINGS_ENDPOINT,
            (account, body) =>
                body.Texts("setting_names")
                    .Distinct()
                    .ToDictionary(name => name, name => Setting(account, name, address, dataFolder))
        );
    }

    // "event_banner" is refused like any unknown name while no gift-code page is set: that hides the gift-code button
    // and its banner, which would have no page to lead to.
    static object Setting(PlayerAccount account, string name, Uri address, string dataFolder) =>
        name switch
        {
            "asset_version_app" => new Dictionary<string, AssetUrl> { [AppVersion] = ContentCatalogue.At(address) },
            "checkin_newbie" => NewbieCheckIn.Schedule(account.Tables),
            "events" => LiveEvent.Announced(account),
            "event_banner" when GiftCodePage.IsSet(dataFolder) => true,
            _ => throw new Refusal("Unknown setting."),
        };

    /// <summary>Client and backend are built with one version number.</summary>
    static string AppVersion => typeof(GameSettings).Assembly.GetName().Version!.ToString(3);
}
