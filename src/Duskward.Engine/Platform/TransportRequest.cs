namespace Duskward.Engine.Platform;

/// <summary>An HTTP request as it goes on the wire. Headers are sent in list order.</summary>
public sealed record TransportRequest(
    string Method,
    string Url,
    IReadOnlyList<KeyValuePair<string, string>> Headers,
    byte[]? Body = null
)
{
    public static TransportRequest Get(string url) => new("GET", url, []);
}
