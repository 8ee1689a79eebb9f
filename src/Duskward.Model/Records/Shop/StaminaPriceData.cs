using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The price of a stamina offer.</summary>
public sealed class StaminaPriceData
{
    [JsonProperty("item_id")]
    public string id = "";
    public int quantity;
}
