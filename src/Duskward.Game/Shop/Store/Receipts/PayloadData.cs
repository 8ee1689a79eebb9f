using Newtonsoft.Json;

namespace Duskward.Game.Shop;

/// <summary>The purchase data as text, and the store's signature of that text.</summary>
public sealed class PayloadData
{
    public string json = "";
    public string signature = "";

    [JsonIgnore]
    public PurchaseJsonData? JsonData;

    public static PayloadData FromJson(string text)
    {
        var payload = JsonConvert.DeserializeObject<PayloadData>(text) ?? throw new JsonException("Empty payload.");
        payload.JsonData = JsonConvert.DeserializeObject<PurchaseJsonData>(payload.json);
        return payload;
    }
}
