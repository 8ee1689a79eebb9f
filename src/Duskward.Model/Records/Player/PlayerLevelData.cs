using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The player's level and total experience.</summary>
public sealed class PlayerLevelData
{
    public int level;

    [JsonProperty("exp_point")]
    public int exp;
}
