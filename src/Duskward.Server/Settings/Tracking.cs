/*
 * Answers two tracking requests. Counters derives a player's totals from the lifetime ledger, and
 * Echo builds its reply from the request's own headers and query plus the current time, with no
 * account involved.
 */
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Settings;

/// <summary>The player's activity counters, and the tracking endpoint, which echoes events and keeps none.</summary>
static class Tracking
{
    public static void Map(Routes routes, TimeProvider time)
    {
        routes.Get(ApiPaths.API_TRACKING_INFO_ENDPOINT, Counters);
        // Registered by a full path and given only the request, unlike the route above, whose
        // handler receives the account.
        routes.OpenAt(
            HttpMethods.Get,
            $"/{ApiPaths.API_CONTROLLER}/{ApiPaths.API_TRACKING_INSTALL_ENDPOINT}",
            request => Echo(request, time)
        );
    }

    /// <summary>
    /// Battles include trials, so 12 battles with 5 trials give 7 chapter plays. Spending is kept
    /// in cents and shown in whole units: 1999 becomes 20. Math.Round takes halves to the even
    /// number, so 250 becomes 2.
    /// </summary>
    static TrackingData Counters(PlayerAccount account) =>
        new()
        {
            DayActive = account.Lifetime[Deeds.Login],
            DaySinceRegister = account.DaysSinceCreation,
            TotalGamePlayChapter = account.Lifetime[Deeds.Battle] - account.Lifetime[Deeds.Trial],
            TotalGamePlayTrial = account.Lifetime[Deeds.Trial],
            ChapterPlay = account.Chapter,
            TotalPurchase = (int)Math.Round(account.Lifetime[StorePurchases.CentsSpent] / 100.0),
            TotalPurchaseCount = account.Lifetime[StorePurchases.Count],
        };

    // The device id is a credential and replies are logged, so it is not echoed.
    static TrackingInstallData Echo(ApiRequest request, TimeProvider time) =>
        new()
        {
            AppName = request.Header("x-ubx-app"),
            DateUpdated = time.GetUtcNow().ToString("u"),
            Event = request.Query("event"),
            UserId = request.Query("uid"),
            UtmCampaign = request.Query("utm_campaign"),
            UtmMedium = request.Query("utm_medium"),
            UtmSource = request.Query("utm_source"),
            XUBX_Model = request.Header("x-ubx-model"),
            XUBX_Platform = request.Header("x-ubx-platform"),
            XUBX_Version = request.Header("x-ubx-version"),
        };
}
