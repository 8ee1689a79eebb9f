using Newtonsoft.Json;

namespace Duskward.Game.Shop;

/// <summary>The outermost layer of a receipt.</summary>
public sealed class GooglePurchase
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    [JsonIgnore]
    public PayloadData PayloadData = new();

    public static GooglePurchase FromJson(string text)
    {
        var purchase = JsonConvert.DeserializeObject<GooglePurchase>(text) ?? throw new JsonException("Empty receipt.");
        purchase.PayloadData = PayloadData.FromJson(purchase.Payload);
        return purchase;
    }
}
