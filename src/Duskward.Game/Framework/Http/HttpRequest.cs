namespace Morvane.Http;

/// <summary>One outgoing request: filled by <see cref="HttpRequestBuilder"/>, sent once.</summary>
public sealed class HttpRequest
{
    public enum Method
    {
        GET,
        POST,
        PUT,
        DELETE,
    }

    public enum Purpose
    {
        Connect,
        Access,
    }

    public string url = "";
    public Method method;
    public Purpose purpose;
    public string identity = "anonymous";
    public string accessToken = "none";
    public TokenExpiredDelegate? onTokenExpire;

    /// <summary>Headers in the order they were added; one whose value is null is not sent.</summary>
    public Dictionary<string, string?> header = [];

    public List<KeyValuePair<string, object>> form = [];
    public Dictionary<string, object?> body = [];

    /// <summary>Appended to the address as it stands, so it brings its own "?".</summary>
    public string param = "";

    /// <summary>Appended to the address after a "?".</summary>
    public string query = "";

    /// <summary>Whether <see cref="accessToken"/> is sent as a bearer header.</summary>
    public bool isAuthenticated;

    /// <summary>A new request, which starts with the device headers when they are given.</summary>
    public static HttpRequest Create(Method method, DeviceHeaders? device = null) =>
        new() { method = method, header = device?.Read() ?? [] };

    /// <summary>Joins <see cref="param"/> and <see cref="query"/> to the address, for good.</summary>
    public string GetFinalUrl() => url += query.Length == 0 ? param : $"{param}?{query}";
}
