/*
 * Wraps backend calls for the player's account, passing each Api task through Data or Done. Some
 * operations write the reply into state shared with the hub (AdminData, Local and ServerSettings),
 * while others only hand it back. Callers learn of a missing result from null or false, except for
 * the server time, which is given in either case.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Morvane.Http;

namespace Duskward.Game.Player;

// Server time, the player's own record, settings and tracking.
public sealed partial class PlayerService
{
    /// <summary>
    /// Passed by both event variants, so that they run under the name "TrackingInstall" and not
    /// under their own.
    /// </summary>
    const string TrackingOperation = nameof(TrackingInstall);

    /// <summary>Sets the clock by the backend; gives the estimated server time whether or not that worked.</summary>
    public async Task<long> GetServerTime()
    {
        // No reply, or a time of 0 or less, fails this pattern and leaves the clock as it was.
        if (await Data(Api.GetServerTime()) is { tsServerTime: > 0 } time)
            game.AdminData.SetServerTime(time.tsServerTime);
        return game.AdminData.EstimatedServerTime;
    }

    /// <summary>Level, experience, stamina and chapter are not taken over here: see <see cref="GameManager.UpdateDataLocal"/>.</summary>
    public async Task<bool> GetPlayerReadOnlyData()
    {
        if (await Data(Api.GetPlayerReadOnlyData(), Failure.Loud) is not { } data)
        {
            // Without a reply the stored evolve progress is used, or what is in memory if nothing
            // is stored; the rest of Local stays untouched.
            Local.EvolveData = game.GetLocalDataByKey<PlayerEvolveData>(SaveTag.EvolveData) ?? Local.EvolveData;
            return false;
        }

        game.AdminData.readOnlyData = data;
        Local.EvolveData = data.evolve;
        Local.IsBlockAds = data.isBlockAds;
        Local.NextRefreshTime = data.stamina.tsNextRefresh;
        // Only the keys count, not their values, and a key absent from the reply stays completed
        // locally.
        foreach (var key in data.tutorialCompleted.Keys)
            Local.SetCompleted(key, true);
        // Events go both ways: false removes the key. Running second, this also decides for a key
        // that is in both dictionaries.
        foreach (var (key, isUnlocked) in data.DictEventUnlock)
            Local.SetCompleted(key, isUnlocked);
        return true;
    }

    /// <summary>
    /// Both ladders share one Api call, and the string picks between them. Neither method changes
    /// Local.EvolveData, so success alone does not move the local progress.
    /// </summary>
    public Task<bool> OnPlayerEvolve() => Done(Api.PlayerEvolve("evolve_skills"));

    public Task<bool> OnPlayerBoost() => Done(Api.PlayerEvolve("boost_skills"));

    public Task<List<ShopItemData>?> GetRewardAds(string placementName) =>
        Data(Api.GetRewardAds(placementName), data => data.items);

    /// <summary>
    /// Any data at all counts as success and is then dropped; the keys are not marked in Local
    /// here.
    /// </summary>
    public async Task<bool> SendTutorialCompleted(IReadOnlyList<string> tutorialKey) =>
        await Data(Api.SetRewardTutorial(tutorialKey)) != null;

    public Task<NotifyData?> GetNotify() => Data(Api.GetNotify(), data => data.Notify);

    public async Task<bool> GetCheckInEventSettings()
    {
        var settings = await Data(
            Api.GetGameSettings([GameSettingsKey.CheckinNewbie]),
            ReplyJson.Reread<CheckInEventSettingsResponse>,
            operation: "GetDailyCheckinSettings"
        );
        // A failed load keeps the settings from an earlier one.
        if (settings != null)
            game.ServerSettings.CheckInEventSettings = settings.checkinNewbie;
        return settings != null;
    }

    /// <summary>The gift-code event is open exactly when the backend has its setting.</summary>
    public async Task<bool> GetEventGiftCodeSettings() =>
        game.ServerSettings.IsUnlockGiftCodeEvent = await Done(Api.GetGameSettings([GameSettingsKey.EventGiftCode]));

    /// <summary>Reports a spend; the caller changes the local balance.</summary>
    public Task<bool> UseCurrency(string currency, int amount, string tag) =>
        Done(Api.UseCurrency(currency, amount, tag), Failure.Loud);

    public async Task<TrackingData?> GetTrackingInfo()
    {
        if (await Data(Api.GetTrackingInfo()) is not { } data)
            return null;
        // Must come before GetTrialChapterPlay, which takes no argument and so can see this reply
        // only through shared state.
        Local.TrackingData = data;
        game.GetTrialChapterPlay();
        return data;
    }

    /// <summary>
    /// GameManager starts this and the two variants below with Forget, so it never looks at their
    /// results. Here the player and the event travel inside the dictionary; the variants take them
    /// as separate arguments.
    /// </summary>
    public Task<TrackingInstallData?> TrackingInstall(Dictionary<string, object?> param) =>
        Data(Api.TrackingInstall(param));

    public Task<TrackingInstallData?> TrackingInstallWithEvent(string eventName, string? uid) =>
        Data(Api.TrackingInstallWithEvent(eventName, uid), operation: TrackingOperation);

    public Task<TrackingInstallData?> TrackingInstallWithEventAndParams(
        string eventName,
        Dictionary<string, object?> param,
        string? uid
    ) => Data(Api.TrackingInstallWithEventAndParams(eventName, param, uid), operation: TrackingOperation);
}
