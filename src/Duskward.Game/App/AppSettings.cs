using Duskward.Game.Services;
using Duskward.Shared;
using Morvane.Common.Slack;
using Newtonsoft.Json;

namespace Duskward.Game.App;

/// <summary>The optional settings.json of the data folder. Nothing leaves the machine unless it names a host.</summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>The http(s) address of the game backend; empty for the one that runs with the game.</summary>
    public string ApiGateway { get; init; } = "";

    /// <summary>Whether the game plays on the backend that runs with it, whose database is in the data folder.</summary>
    public bool UsesOwnBackend => !WebAddress.IsValid(ApiGateway);

    /// <summary>The http(s) address of the tracking endpoint; empty for the one that runs with the game.</summary>
    public string TrackingGateway { get; init; } = "";

    public RedirectLink Links { get; init; } = new();

    /// <summary>Whether the gift-code banner has a page to open, as the backend that grants the banner also asks.</summary>
    public bool HasGiftCodePage => WebAddress.IsValid(Links.GIFT_CODE);

    /// <summary>"scheme://key@host/project"; empty keeps crash reports in the data folder.</summary>
    public string CrashReportEndpoint { get; init; } = "";

    public MailSettings Mail { get; init; } = new();
    public SlackSetting Webhooks { get; init; } = new();

    // What the developer mode's environment chooser offers.
    public ServerHosts Production { get; init; } = new();
    public ServerHosts Staging { get; init; } = new();
    public ServerHosts Develop { get; init; } = new();

    /// <summary>
    /// An unreadable file is reported and ignored, so a slip in it never keeps the game from starting; one that is no
    /// settings file at all, a pipe or a file of many megabytes, is also set aside.
    /// </summary>
    public static AppSettings Load(DataFolder folder) => Read(folder, Warn);

    /// <summary>
    /// As <see cref="Load"/> finds them, for a look before the game has its log: nothing is set aside or said here,
    /// and the game's own load does both once its log is there.
    /// </summary>
    public static AppSettings Peek(DataFolder folder) => Read(folder, warn: null);

    static AppSettings Read(DataFolder folder, Action<string>? warn)
    {
        var path = folder.PathOf(FileName);
        try
        {
            var json = warn == null ? DataFile.ReadText(path) : DataFile.ReadTextOrSetAside(path, warn);
            if (json == null)
                return new AppSettings();
            var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return JsonConvert.DeserializeObject<AppSettings>(json, skipNulls) ?? new AppSettings();
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            warn?.Invoke($"{path} is ignored: {error.Message}");
            return new AppSettings();
        }
    }

    static void Warn(string message) => Qrb.Log.Warning(nameof(AppSettings), message);
}
