/*
 * Fills a request step by step and hands it to the sender. Each step changes the one request it is
 * called on and returns it, so a chain works on a single object and not on copies. Most setters
 * replace the earlier value, while AddHeader and AddForm add to what is there. Param and query are
 * joined to the address only on sending, so they may be set before or after it.
 */
using Duskward.Game.Storage;

namespace Morvane.Http;

/// <summary>The chainable steps that fill and send an <see cref="HttpRequest"/>.</summary>
public static class HttpRequestBuilder
{
    extension(HttpRequest request)
    {
        public HttpRequest SetUrl(string url) => request.With(r => r.url = url);

        public HttpRequest SetUrl(string host, string controller, string action, string prefix, string suffix) =>
            request.SetUrl($"{prefix}://{host}/{controller}/{action}");

        /// <summary>An address whose path is the digest of the controller and the action.</summary>
        public HttpRequest SetUrlHash(string host, string controller, string action, string prefix, string suffix) =>
            request.SetUrl($"{prefix}://{host}/{Utilities.MD5Hash($"{controller}/{action}")}");

        // Puts no slash between controller and action, so one of them must bring it: "shop" and
        // "/buy" give "shop/buy".
        public HttpRequest SetUrlTovu(string host, string controller, string action, string prefix, string suffix) =>
            request.SetUrl($"{prefix}://{host}/{controller}{action}");

        // The url brings its own scheme and host here.
        public HttpRequest SetUrlUbx(string url, string controller) => request.SetUrl($"{url}/{controller}");

        public HttpRequest SetPurpose(HttpRequest.Purpose purpose) => request.With(r => r.purpose = purpose);

        public HttpRequest SetIdentity(string identity) => request.With(r => r.identity = identity);

        // Storing the token does not send it; that takes SetAuthenticate(true) as well.
        public HttpRequest SetAccessToken(string accessToken, TokenExpiredDelegate? onTokenExpire) =>
            request.With(r => (r.accessToken, r.onTokenExpire) = (accessToken, onTokenExpire));

        public HttpRequest SetAuthenticate(bool isAuthenticated) =>
            request.With(r => r.isAuthenticated = isAuthenticated);

        // Throws if the key is already there, device headers included.
        public HttpRequest AddHeader(string key, string? value) => request.With(r => r.header.Add(key, value));

        // Replaces all headers, device headers included, so call it before AddHeader. The
        // dictionary is kept by reference, and later additions show up in the caller's copy.
        public HttpRequest AddHeaders(Dictionary<string, string?> headers) => request.With(r => r.header = headers);

        public HttpRequest AddForm(string key, string value) => request.With(r => r.form.Add(new(key, value)));

        public HttpRequest AddForm(string key, int value) => request.With(r => r.form.Add(new(key, value)));

        public HttpRequest AddForm(string key, byte[] value) => request.With(r => r.form.Add(new(key, value)));

        // Goes out as JSON with POST and PUT; GET and DELETE send no body.
        public HttpRequest AddJson(Dictionary<string, object?> json) => request.With(r => r.body = json);

        // Given without a "?": param "/7" and query "a=1" end the address in "/7?a=1".
        public HttpRequest AddQuery(string query) => request.With(r => r.query = query);

        public HttpRequest AddParam(string param) => request.With(r => r.param = param);

        /// <summary>Sends the request. Lost connections, error statuses and bad bodies come back in the response.</summary>
        public Task<HttpResponse<T>> Request<T>(
            HttpSender sender,
            SpecialCodeDelegate? specialCallback = null,
            NetworkErrorDelegate? onNetworkError = null
        )
            where T : class => sender.Send<T>(request, specialCallback, onNetworkError);

        HttpRequest With(Action<HttpRequest> change)
        {
            change(request);
            return request;
        }
    }

    public static object? FromJSON(string json, Type type) => ReplyJson.Read(json, type);
}
