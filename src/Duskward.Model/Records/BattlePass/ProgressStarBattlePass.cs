using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The season's stars, and the total at which the next level is reached.</summary>
public sealed class ProgressStarBattlePass
{
    [JsonProperty("current")]
    public int Current;

    [JsonProperty("target")]
    public int Target;
}
