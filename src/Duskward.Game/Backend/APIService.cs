/*
 * Builds, signs and sends the requests behind the endpoint methods. Anonymous sets the address,
 * WithToken adds the access token, Get or Post adds the values, and Send runs the request and
 * wraps the payload type in ResponseData. Gateway settings and token are read anew for each
 * request, so a change applies from the next call on.
 */
using System.Globalization;
using Duskward.Game.App;
using Duskward.Game.Player;
using Morvane.Http;
using static Morvane.Http.HttpRequest;

namespace Duskward.Game.Backend;

/// <summary>The catalogue of backend endpoints. Each sends one request and hands back the reply unjudged.</summary>
public sealed partial class APIService(
    ServiceManager serviceManager,
    GameManager gameManager,
    HttpSender sender,
    DeviceHeaders device
)
{
    public const string QUEST_7_DAY_EVENT = "quest_newbie_7_day";

    const string AppHeader = "x-ubx-app";
    const string AppCode = "vek";

    Task<HttpResponse<ResponseData<T>>> Get<T>(string path) => Send<T>(Signed(Method.GET, path));

    Task<HttpResponse<ResponseData<T>>> Get<T>(string path, string key, string value) =>
        Send<T>(Signed(Method.GET, path).AddQuery(QueryPair(key, value)));

    Task<HttpResponse<ResponseData<T>>> Post<T>(string path, Dictionary<string, object?> body) =>
        Send<T>(Signed(Method.POST, path).AddJson(body));

    /// <summary>
    /// Keys must differ: ToDictionary throws on a duplicate before any request is sent.
    /// </summary>
    Task<HttpResponse<ResponseData<T>>> Post<T>(string path, params (string Key, object? Value)[] body) =>
        Post<T>(path, body.ToDictionary());

    HttpRequest Anonymous(Method method, string path)
    {
        var gateway = serviceManager.apiGatewaySetting;
        return Create(method, device)
            .SetUrlHash(gateway.host, ApiPaths.API_CONTROLLER, path, gateway.prefix, gateway.suffix);
    }

    HttpRequest Signed(Method method, string path) => WithToken(Anonymous(method, path));

    /// <summary>
    /// The token is copied into the header now, so a request built before a new login keeps the old
    /// one.
    /// </summary>
    HttpRequest WithToken(HttpRequest request) =>
        request.AddHeader(ApiPaths.AUTHORIZATION_HEADER_KEY, gameManager.AdminData.accessToken);

    /// <summary>
    /// Uses the tracking gateway instead of the main one, and SetUrl instead of SetUrlHash, so it
    /// can't go through Signed.
    /// </summary>
    Task<HttpResponse<ResponseData<TrackingInstallData>>> Track(IEnumerable<KeyValuePair<string, object?>> values)
    {
        var gateway = serviceManager.trackingApiGatewaySetting;
        return Send<TrackingInstallData>(
            WithToken(Create(Method.GET, device))
                .AddHeader(AppHeader, AppCode)
                .SetUrl(
                    gateway.host,
                    ApiPaths.API_CONTROLLER,
                    ApiPaths.API_TRACKING_INSTALL_ENDPOINT,
                    gateway.prefix,
                    gateway.suffix
                )
                .AddQuery(string.Join('&', values.Select(pair => QueryPair(pair.Key, pair.Value))))
        );
    }

    Task<HttpResponse<ResponseData<T>>> Send<T>(HttpRequest request) =>
        request.Request<ResponseData<T>>(sender, gameManager.SpecialCallback);

    /// <summary>
    /// Escaping keeps an &amp; or = inside a value from splitting the query, and the invariant
    /// culture keeps 1.5 from becoming 1,5 on some devices. A null value gives "key=".
    /// </summary>
    static string QueryPair(string key, object? value) =>
        $"{Uri.EscapeDataString(key)}={Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")}";
}
