/*
 * Turns account, settings and tracking calls into requests for the backend. Each method picks an
 * endpoint and names the fields, then hands over to the shared Send, Get, Post or Track helper and
 * returns its task without awaiting it. The type argument fixes how the reply's data is read, and
 * methods typed as object leave its shape to the caller.
 */
using Morvane.Http;
using static Morvane.Http.HttpRequest;

namespace Duskward.Game.Backend;

// Sign-in, settings, the player's own record and tracking.
public sealed partial class APIService
{
    /// <summary>
    /// Sign-in has to work before there is a session, so the request is built with Anonymous
    /// instead of the Post helper.
    /// </summary>
    public Task<HttpResponse<ResponseData<LoginGuestResponse>>> LoginGuest(Dictionary<string, object?> json)
    {
        // Written into the caller's own dictionary, replacing any custom_id already there, so the
        // device's id is what gets sent.
        json["custom_id"] = device.DeviceId;
        return Send<LoginGuestResponse>(Anonymous(Method.POST, ApiPaths.API_LOGIN_ENDPOINT).AddJson(json));
    }

    public Task<HttpResponse<ResponseData<ServerTimeResponse>>> GetServerTime() =>
        Send<ServerTimeResponse>(Anonymous(Method.GET, ApiPaths.API_SERVER_TIME_ENDPOINT));

    public Task<HttpResponse<ResponseData<BackDoorConfig>>> GetBackDoorConfig() =>
        Send<BackDoorConfig>(Anonymous(Method.GET, ApiPaths.BACKDOOR_DEBUG_ENDPOINT));

    /// <summary>The reply's data is an object with one member for each name asked for.</summary>
    public Task<HttpResponse<ResponseData<object>>> GetGameSettings(IReadOnlyList<string> keys) =>
        Post<object>(ApiPaths.API_GAME_SETTINGS_ENDPOINT, ("setting_names", keys));

    public Task<HttpResponse<ResponseData<CheckNotifyResponse>>> GetNotify() =>
        Get<CheckNotifyResponse>(ApiPaths.API_GET_NOTIFY);

    /// <summary>
    /// The whole list travels as one field, so several tutorials can be reported in a single
    /// request.
    /// </summary>
    public Task<HttpResponse<ResponseData<object>>> SetRewardTutorial(IReadOnlyList<string> lsTutorialKeys) =>
        Post<object>(ApiPaths.API_TUTORIAL_REWARD_ENDPOINT, ("key_tutorial", lsTutorialKeys));

    public Task<HttpResponse<ResponseData<PlayerReadOnlyData>>> GetPlayerReadOnlyData() =>
        Get<PlayerReadOnlyData>(ApiPaths.API_READ_ONLY_DATA_ENDPOINT);

    public Task<HttpResponse<ResponseData<object>>> PlayerEvolve(string evolveType) =>
        Post<object>(ApiPaths.API_EVOLVE_ENDPOINT, ("evolve_type", evolveType));

    public Task<HttpResponse<ResponseData<RewardAdsResponse>>> GetRewardAds(string placementName) =>
        Post<RewardAdsResponse>(ApiPaths.API_ADS_REWARD_ENDPOINT, ("placement_name", placementName));

    public Task<HttpResponse<ResponseData<object>>> UseCurrency(string currency, int amount, string tag) =>
        Post<object>(ApiPaths.API_USE_CURRENCY_KEY, ("currency", currency), ("amount", amount), ("tag", tag));

    public Task<HttpResponse<ResponseData<TrackingData>>> GetTrackingInfo() =>
        Get<TrackingData>(ApiPaths.API_TRACKING_INFO_ENDPOINT);

    /// <summary>
    /// Sends the pairs as given and adds no event name; a caller that wants one uses the methods
    /// below.
    /// </summary>
    public Task<HttpResponse<ResponseData<TrackingInstallData>>> TrackingInstall(Dictionary<string, object?> param) =>
        Track(param);

    /// <summary>
    /// Passes a new empty dictionary on each call, so a uid added to it cannot carry over into
    /// another event.
    /// </summary>
    public Task<HttpResponse<ResponseData<TrackingInstallData>>> TrackingInstallWithEvent(
        string eventName,
        string? uid
    ) => TrackingInstallWithEventAndParams(eventName, [], uid);

    public Task<HttpResponse<ResponseData<TrackingInstallData>>> TrackingInstallWithEventAndParams(
        string eventName,
        Dictionary<string, object?> param,
        string? uid
    )
    {
        // A null or empty uid is left out of the request. Otherwise it is stored in the caller's
        // dictionary, which still holds it after the call.
        if (!string.IsNullOrEmpty(uid))
            param["uid"] = uid;
        // Prepend yields a new sequence with the event first and leaves the dictionary without it.
        // For the event "open" with level 3 and uid "u1", the pairs sent are event, level and uid.
        // The parameters should not contain "event" themselves, or it would appear twice.
        return Track(param.Prepend(new("event", eventName)));
    }
}
