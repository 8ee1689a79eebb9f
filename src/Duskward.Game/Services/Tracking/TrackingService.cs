using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Services;

/// <summary>Reports what the player does to the running game's <see cref="Trackers"/>.</summary>
/// <remarks>Screens log analytics events through <see cref="Duskward.Game.Player.GameManager"/>, which also tells the tracking endpoint.</remarks>
public static class TrackingService
{
    const string TAG = "FerroLog TrackingServiceLogEvent";

    static Trackers? Trackers => World.Current?.Service<Trackers>();

    public static void LogEvent(string name) => LogEvent(name, new List<TrackingParameter>());

    public static void LogEvent(string name, List<TrackingParameter> lsParam)
    {
        var values = ConvertLisTracingParameterToDictionary(lsParam);
        LogEvent(name, values);
        Trackers?.Design.Send(name, values);
    }

    /// <summary>Sends ready-made values to the analytics service alone.</summary>
    public static void LogEvent(string name, IReadOnlyDictionary<string, object?> values)
    {
        Log.Info(TAG, $"{name} {JsonConvert.SerializeObject(values)}");
        Trackers?.Analytics.Send(name, values);
    }

    public static void TrackAttribution(string eventName, Dictionary<string, string> param)
    {
        Log.Info(eventName, JsonConvert.SerializeObject(param));
        Trackers?.Attribution.Send(eventName, param.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    /// <summary>The commonest form: one parameter, named after the event and set to "1".</summary>
    public static void TrackAttribution(string eventName) => TrackAttribution(eventName, new() { [eventName] = "1" });

    public static Dictionary<string, object?> ConvertLisTracingParameterToDictionary(List<TrackingParameter> lsParam) =>
        lsParam.ToDictionary(parameter => parameter.ParameterName, object? (parameter) => parameter.Value);

    /// <summary>The standard screen parameters, in a list that the next call fills anew.</summary>
    public static List<TrackingParameter> BuildAllScreenParameter(TrackingData trackingData)
    {
        var parameters = Trackers?.ScreenParameters ?? [];
        parameters.Clear();
        parameters.AddRange([
            new("day_active", trackingData.DayActive),
            new("day_since_register", trackingData.DaySinceRegister),
            new("total_gameplay_chapter", trackingData.TotalGamePlayChapter),
            new("total_gameplay_trial", trackingData.TotalGamePlayTrial),
            new("chapter_play", trackingData.ChapterPlay),
            new("chapter_trial_count", trackingData.ChapterTrialPlay),
            new("total_purchase", trackingData.TotalPurchase),
            new("total_purchase_count", trackingData.TotalPurchaseCount),
        ]);
        return parameters;
    }
}
