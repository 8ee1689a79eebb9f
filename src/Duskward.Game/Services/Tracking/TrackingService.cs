using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Services;

/// <summary>Reports what the player does to the running game's <see cref="Trackers"/>.</summary>
/// <remarks>Screens log analytics events through <see cref="Duskward.Game.Player.GameManager"/>, which also tells the tracking endpoint.</remarks>
public static class TrackingService
{
    const string TAG = "FerroLog TrackingServiceLogEvent";

    /// <summary>The running game's trackers, for code that is given none.</summary>
    static Trackers? Current => World.Current?.Service<Trackers>();

    public static void LogEvent(string name) => Current.LogEvent(name);

    public static void LogEvent(string name, List<TrackingParameter> lsParam) => Current.LogEvent(name, lsParam);

    /// <summary>Sends ready-made values to the analytics service alone.</summary>
    public static void LogEvent(string name, IReadOnlyDictionary<string, object?> values) =>
        Current.LogEvent(name, values);

    public static void TrackAttribution(string eventName, Dictionary<string, string> param) =>
        Current.TrackAttribution(eventName, param);

    /// <summary>The commonest form: one parameter, named after the event and set to "1".</summary>
    public static void TrackAttribution(string eventName) => Current.TrackAttribution(eventName);

    /// <summary>The standard screen parameters, in a list that the next call fills anew.</summary>
    public static List<TrackingParameter> BuildAllScreenParameter(TrackingData trackingData) =>
        Current.BuildAllScreenParameter(trackingData);

    // The same, for an owner that is given its trackers.
    extension(Trackers? trackers)
    {
        public void LogEvent(string name) => trackers.LogEvent(name, new List<TrackingParameter>());

        public void LogEvent(string name, List<TrackingParameter> lsParam)
        {
            var values = ConvertLisTracingParameterToDictionary(lsParam);
            trackers.LogEvent(name, values);
            trackers?.Design.Send(name, values);
        }

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> values)
        {
            Log.Info(TAG, $"{name} {JsonConvert.SerializeObject(values)}");
            trackers?.Analytics.Send(name, values);
        }

        public void TrackAttribution(string eventName, Dictionary<string, string> param)
        {
            Log.Info(eventName, JsonConvert.SerializeObject(param));
            trackers?.Attribution.Send(eventName, param.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
        }

        public void TrackAttribution(string eventName) =>
            trackers.TrackAttribution(eventName, new() { [eventName] = "1" });

        public List<TrackingParameter> BuildAllScreenParameter(TrackingData trackingData)
        {
            var parameters = trackers?.ScreenParameters ?? [];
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

    public static Dictionary<string, object?> ConvertLisTracingParameterToDictionary(List<TrackingParameter> lsParam) =>
        lsParam.ToDictionary(parameter => parameter.ParameterName, object? (parameter) => parameter.Value);
}
