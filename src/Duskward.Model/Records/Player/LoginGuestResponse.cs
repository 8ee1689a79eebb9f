using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The reply to a sign-in.</summary>
public sealed class LoginGuestResponse
{
    [JsonProperty("reason")]
    public string? bannedReason;

    [JsonProperty("access_token")]
    public string accessToken = "";

    [JsonProperty("refresh_token")]
    public string refreshToken = "";

    [JsonProperty("server_time")]
    public long tsServerTime;

    [JsonProperty("_id")]
    public string playerId = "";
}
