using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>What the player holds besides equipment, by tab.</summary>
public class BagData
{
    [JsonProperty("tab_items")]
    public List<BagItem> TabItem = [];

    [JsonProperty("tab_all")]
    public List<BagItem> TabAll = [];

    [JsonProperty("tab_consume_items")]
    public List<BagItem> TabConsume = [];
}
