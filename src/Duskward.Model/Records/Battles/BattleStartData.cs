using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>An open battle; its result is uploaded under this id.</summary>
public sealed class BattleStartData
{
    public string id = "";
    public string battleType = "";
    public string level = "";

    [JsonProperty("user_id")]
    public string userId = "";
}
