using Duskward.Game.Services;
using Duskward.Game.Storage;
using Morvane.Http;

namespace Duskward.Game.Player;

// Analytics events, and the install events of the campaign link that brought the player.
public sealed partial class GameManager
{
    static readonly IReadOnlyList<string> CampaignParameters =
    [
        "utm_source",
        "utm_medium",
        "utm_campaign",
        "utm_content",
        "utm_term",
    ];

    [Inject]
    readonly Trackers _trackers = null!;

    [Inject]
    readonly DynamicLinks _dynamicLinks = null!;

    /// <summary>The newest campaign link. It is never cleared.</summary>
    public string DynamicLinkStored { get; private set; } = "";

    /// <summary>The install events of this run; true while one is still to be posted.</summary>
    public Dictionary<string, bool> DictTrackingInstallParams { get; } = [];

    public void LogEventNameWithAnalytics(string eventName)
    {
        _trackers.LogEvent(eventName);
        PlayerService.TrackingInstallWithEvent(eventName, AdminData.playerId).Forget();
    }

    public void LogEventNameWithAnalyticsParams(string eventName, List<TrackingParameter> lsParam)
    {
        _trackers.LogEvent(eventName, lsParam);
        var values = TrackingService.ConvertLisTracingParameterToDictionary(lsParam);
        PlayerService.TrackingInstallWithEventAndParams(eventName, values, AdminData.playerId).Forget();
    }

    /// <summary>Logs an event with the standard screen parameters.</summary>
    public void LogScreenEvent(string eventName) =>
        LogEventNameWithAnalyticsParams(eventName, _trackers.BuildAllScreenParameter(LocalData.TrackingData));

    public void TrackingGamePlay(TypeGamePlay typeGamePlay, TrackingData trackingData) =>
        LogBattleEvent(
            TrackingEventName.GAME_PLAY_SCREEN_EVENT,
            trackingData,
            new("type_gameplay", (long)typeGamePlay)
        );

    /// <param name="resultMatch">1 for a win, 2 for a defeat.</param>
    public void TrackingEndGame(int resultMatch, TrackingData trackingData) =>
        LogBattleEvent(TrackingEventName.END_GAME_SCREEN_EVENT, trackingData, new("type", resultMatch));

    /// <summary>Marks an install event for posting, unless this run has had it already.</summary>
    public void QueueInstallEvent(string eventName)
    {
        if (DictTrackingInstallParams.TryAdd(eventName, true))
            StoreInstallEvents();
    }

    /// <summary>Posts the install events that are due, if a campaign link ever arrived.</summary>
    public void CheckSentTrackingInstall()
    {
        DynamicLinkStored = _prefs.GetString(SaveTag.DynamicLinkStored);
        if (DynamicLinkStored == "")
            return;

        var stored = ReplyJson.TryRead<Dictionary<string, bool>>(_prefs.GetString(SaveTag.DictionParamTrackingInstall));
        foreach (var eventName in stored?.Where(entry => entry.Value).Select(entry => entry.Key) ?? [])
        {
            DictTrackingInstallParams[eventName] = false;
            TrackingInstall(DynamicLinkStored, eventName);
        }
        StoreInstallEvents();
    }

    public void TrackingInstall(string link, string eventName)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            return;

        var query = Utilities.GetQueryParameter(address);
        // The link's values are percent-encoded already, and the endpoint encodes what it is given.
        var values = CampaignParameters
            .Where(query.ContainsKey)
            .ToDictionary(name => name, object? (name) => Uri.UnescapeDataString(query[name]));
        if (values.Count == 0)
            return;

        values["uid"] = AdminData.playerId;
        values["event"] = eventName;
        PlayerService.TrackingInstall(values).Forget();
    }

    void StartTracking()
    {
        QueueInstallEvent(SaveTag.IsNewTrackingOpenApp);
        _trackers.Design.UserId = _trackers.Attribution.UserId = _device.DeviceId;
        DynamicLinkStored = _prefs.GetString(SaveTag.DynamicLinkStored);
        _dynamicLinks.LinkReceived += OnDynamicLink;
        WhenReleased(() => _dynamicLinks.LinkReceived -= OnDynamicLink);
        LogEventNameWithAnalytics(TrackingEventName.INIT_SCREEN_EVENT);
        _trackers.TrackAttribution("af_open");
    }

    void OnDynamicLink(Uri link)
    {
        _prefs.SetString(SaveTag.DynamicLinkStored, DynamicLinkStored = link.AbsoluteUri);
        DictTrackingInstallParams[SaveTag.IsNewTrackingLogin] = true;
        DictTrackingInstallParams[SaveTag.IsNewTrackingOpenApp] = true;
        StoreInstallEvents();
    }

    void LogBattleEvent(string eventName, TrackingData trackingData, TrackingParameter extra) =>
        LogEventNameWithAnalyticsParams(eventName, [.. _trackers.BuildAllScreenParameter(trackingData), extra]);

    void StoreInstallEvents() => _prefs.SetCustomData(SaveTag.DictionParamTrackingInstall, DictTrackingInstallParams);
}
