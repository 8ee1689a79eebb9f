using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The reply that carries the home screen's badges.</summary>
public sealed class CheckNotifyResponse
{
    [JsonProperty("notify")]
    public NotifyData Notify = new();
}
