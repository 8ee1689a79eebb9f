/*
 * Sends each request through one shared client and turns every outcome into a reply. The address
 * is tested first, then the request becomes a message, and the answer's body is read whole. A
 * failure on the way becomes a reply with status 0, which keeps the interface's promise not to
 * throw.
 */
namespace Duskward.Engine.Platform;

/// <summary>The transport over a real connection, or over the given handler.</summary>
public sealed class HttpClientTransport(HttpMessageHandler? handler = null) : IHttpTransport, IDisposable
{
    const int LargestReplyBytes = 64 * 1024 * 1024;

    readonly HttpClient _client = new(handler ?? new SocketsHttpHandler { Proxy = new LoopbackDirectProxy() })
    {
        // Covers the body too, since SendAsync returns only once it is buffered.
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestReplyBytes,
    };

    public async Task<TransportReply> Send(TransportRequest request)
    {
        if (!WebAddress.TryParse(request.Url, out var address))
            return TransportReply.NoAnswer("Not an http(s) address.");
        try
        {
            // Built inside the try because a malformed method name throws here.
            using var message = ToMessage(request, address);
            using var answer = await _client.SendAsync(message).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            // An error status is still an answer: a 404 keeps its code and body.
            return new TransportReply((int)answer.StatusCode, body);
        }
        catch (Exception error)
        {
            // Timeouts and replies over the size limit end here as well.
            return TransportReply.NoAnswer(error.Message);
        }
    }

    /// <summary>
    /// Also disposes the handler, even one that was passed in.
    /// </summary>
    public void Dispose() => _client.Dispose();

    static HttpRequestMessage ToMessage(TransportRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            // Content headers can only travel on a body, so a request without one gets an empty body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    /// <summary>The system's proxy, except for the backend on this machine, which no proxy could reach.</summary>
    sealed class LoopbackDirectProxy : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
