using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The stamina that an offer grants.</summary>
public sealed class StaminaData
{
    [JsonProperty("item_id")]
    public string id = "";
    public int quantity;
}
