using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The advancement rewards of one player level.</summary>
public sealed class AdvancementPackData
{
    public int level;

    [JsonProperty("rewards")]
    public Reward reward = new();
}
