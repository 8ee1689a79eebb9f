/*
 * Listens to the world's log from creation to release and turns an entry that carries an exception
 * into a report. Repeated errors, and new ones past the limit for the run, are dropped first. The
 * rest are appended to the crash file and, once SetEndpoint has accepted an address, also posted
 * there.
 */
using System.Text;
using Newtonsoft.Json;

namespace Duskward.Game.Services;

/// <summary>Records each distinct unhandled error in the data folder, and posts it if an endpoint is set.</summary>
public sealed class CrashReporter : Component
{
    public const string FileName = "crashes.jsonl";

    // An error in a per-frame callback comes sixty times a second.
    const int MostReportsPerRun = 50;

    /// <summary>
    /// Keyed by the exception's full text, stack trace included, so the same message from another
    /// place counts as a new error. The size of the set is also the number of reports made in this
    /// run.
    /// </summary>
    readonly HashSet<string> _reported = [];

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly DataFolder _folder = null!;

    [Inject]
    readonly IHttpTransport _transport = null!;

    Uri? _endpoint;

    /// <param name="endpoint">"scheme://key@host/project", or empty to keep the reports on this machine.</param>
    public void SetEndpoint(string endpoint)
    {
        if (endpoint == "")
            return;
        // The part before the @ is required because Report sends it as the key.
        // CrashReportBootstrap catches the exception thrown for a bad address.
        if (
            !Uri.TryCreate(endpoint, UriKind.Absolute, out var address)
            || address is not { Scheme: "http" or "https", UserInfo: not "" }
        )
            throw new FormatException("the endpoint is not of the form scheme://key@host/project");
        _endpoint = address;
    }

    protected override void OnCreate() => World.LogSink += Report;

    protected override void OnRelease() => World.LogSink -= Report;

    void Report(LogEntry entry)
    {
        // The limit is tested before Add, so the set stops growing at 50 entries.
        if (
            entry.Exception is not { } error
            || _reported.Count >= MostReportsPerRun
            || !_reported.Add(error.ToString())
        )
            return;

        var report = new Dictionary<string, object?>
        {
            ["type"] = error.GetType().FullName,
            ["message"] = error.Message,
            ["stack"] = error.StackTrace,
            ["version"] = _platform.AppVersion,
            ["system"] = _platform.Device.OperatingSystem,
        };
        // Written before the endpoint is looked at, so the local record does not depend on the
        // post.
        new FileTracker(_folder.PathOf(FileName), _platform).Send("crash", report);
        if (_endpoint == null)
            return;

        // The address is put together again without its user info: for key@host/project the
        // request goes to host/project, and the key travels in the header.
        var request = new TransportRequest(
            "POST",
            $"{_endpoint.Scheme}://{_endpoint.Authority}{_endpoint.AbsolutePath}",
            [new("Content-Type", "application/json"), new("X-Report-Key", _endpoint.UserInfo)],
            Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(report))
        );
        World.Outside(_transport.Send(request)).Forget();
    }
}
