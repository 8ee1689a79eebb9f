using Duskward.Game.Storage;

namespace Morvane.Http;

/// <summary>The outcome of one request.</summary>
public sealed class HttpResponse<T>
    where T : class
{
    public HttpResult responseResult;

    /// <summary>The HTTP status; 0 when no answer arrived.</summary>
    public long responseCode;

    /// <summary>The parsed body; null when there was none or it could not be read.</summary>
    public T? result;

    public string? error;

    public bool hasError => responseResult >= HttpResult.ConnectionError || responseCode != HttpSpecialCode.SUCCESS;

    public bool HasSpecialError => Utilities.HaveResponseCode((int)responseCode);
}
