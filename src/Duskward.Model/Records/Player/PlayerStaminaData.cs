using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>Stamina and the time of its next refill step.</summary>
public sealed class PlayerStaminaData
{
    public int current = 30;
    public int max = 30;

    [JsonProperty("count_down")]
    public long tsCountDown;

    [JsonProperty("next_heal")]
    public long tsNextRefresh;
}
