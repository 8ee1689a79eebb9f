using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The backend's clock, in Unix seconds.</summary>
public sealed class ServerTimeResponse
{
    [JsonProperty("server_time")]
    public long tsServerTime;
}
