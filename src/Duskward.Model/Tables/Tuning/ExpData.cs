using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The experience that the hero needs to leave a level within a battle.</summary>
public sealed class ExpData
{
    [JsonProperty("level")]
    public int Level;

    [JsonProperty("exp")]
    public int Exp;
}
