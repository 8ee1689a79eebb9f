using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The latest node bought on each ladder; empty before the first.</summary>
public sealed class PlayerEvolveData
{
    [JsonProperty("boost_skills")]
    public string boostSkill = "";

    [JsonProperty("evolve_skills")]
    public string evolveSkill = "";
}
