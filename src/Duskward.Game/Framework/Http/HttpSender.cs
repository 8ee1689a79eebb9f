using System.Text;
using Newtonsoft.Json;
using Qrb;

namespace Morvane.Http;

/// <summary>Turns a request into exactly one exchange, with no retry and no queue, and its answer into a response.</summary>
public sealed class HttpSender(World world, IHttpTransport transport)
{
    /// <summary>Told of every request that got no answer, after the request's own callback.</summary>
    public NetworkErrorDelegate? OnNetworkError { get; set; }

    public TokenExpiredDelegate? OnTokenExpire { get; set; }

    /// <summary>
    /// Told of every request whose change the backend could not save, with the status that says why; it kept the saved
    /// game as it was.
    /// </summary>
    public Action<int>? OnSaveRefused { get; set; }

    /// <summary>How many requests have got no answer so far; any of them may have been carried out.</summary>
    public int Unanswered { get; private set; }

    public async Task<HttpResponse<T>> Send<T>(
        HttpRequest request,
        SpecialCodeDelegate? specialCallback,
        NetworkErrorDelegate? onNetworkError
    )
        where T : class
    {
        if (request.onTokenExpire is null && OnTokenExpire is null)
            Log.Info(nameof(HttpRequest), "WARNING: OnTokenExpire need to be set");

        var id = Tool.GenerateUniqueId();
        var outgoing = ToTransport(request);
        Log.Info(nameof(HttpRequest), $"({id}) {Describe(request)}");

        var reply = await world.Outside(transport.Send(outgoing));
        var response = new HttpResponse<T> { responseCode = reply.Status, responseResult = ResultOf(reply) };
        Log.Info("request", $"({id}): {LogMask.Json(new { outgoing.Url, reply.Status, reply.Error })}");

        if (response.responseResult == HttpResult.ConnectionError)
        {
            Unanswered++;
            onNetworkError?.Invoke();
            OnNetworkError?.Invoke();
        }
        if (reply.Status is HttpSpecialCode.INSUFFICIENT_STORAGE or HttpSpecialCode.LOCKED)
            OnSaveRefused?.Invoke(reply.Status);
        if (response.HasSpecialError)
            specialCallback?.Invoke(reply.Status, "", "");

        // The body of an error status is read too: its message is meant for the caller.
        response.result = ReplyJson.TryRead<T>(reply.Text, out var problem);
        if (problem != null)
            Log.Info("HttpResponse", $"({id}): Parse data failed with exception = {problem}");
        Log.Info("HttpResponse", $"({id}): {LogMask.Json(response)}");
        return response;
    }

    /// <summary>The request as the log shows it.</summary>
    public static string Describe(HttpRequest request) =>
        $"[{request.method}]{request.url}: Header: {LogMask.Json(request.header)} ---- Body: {LogMask.Json(request.body)}";

    static TransportRequest ToTransport(HttpRequest request)
    {
        var body = request.method switch
        {
            HttpRequest.Method.GET or HttpRequest.Method.DELETE => null,
            HttpRequest.Method.POST or HttpRequest.Method.PUT => Encoding.UTF8.GetBytes(
                JsonConvert.SerializeObject(request.body)
            ),
            _ => throw new NotImplementedException($"Not Supported Method: {request.method}"),
        };

        List<KeyValuePair<string, string>> headers = [];
        foreach (var (name, value) in request.header)
        {
            if (value != null)
                headers.Add(new(name, value));
        }
        if (request.isAuthenticated)
            headers.Add(new("Authorization", $"Bearer {request.accessToken}"));
        headers.Add(new("Content-Type", "application/json"));

        return new TransportRequest(request.method.ToString(), request.GetFinalUrl(), headers, body);
    }

    static HttpResult ResultOf(TransportReply reply) =>
        reply.Status switch
        {
            0 => HttpResult.ConnectionError,
            >= 400 => HttpResult.ProtocolError,
            _ => HttpResult.Success,
        };
}
