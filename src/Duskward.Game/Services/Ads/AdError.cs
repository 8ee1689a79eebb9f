namespace Morvane.Ads;

/// <summary>Why an advert was not shown; the data's "code" is the network's own.</summary>
public sealed class AdError : Exception
{
    public const string NOT_AVAILABLE = "not_available";
    public const string UNKNOWN = "unknown";
    public const string NOT_SUPPORTED = "unsupported";
    public const string LOADED_FAILED = "loaded_failed";

    public AdError(string message, int code = 0)
        : base(message) => Data["code"] = code;
}
