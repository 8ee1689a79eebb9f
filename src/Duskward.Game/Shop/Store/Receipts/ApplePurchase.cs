using Newtonsoft.Json;

namespace Duskward.Game.Shop;

/// <summary>A receipt whose payload goes to the backend as it is.</summary>
public sealed class ApplePurchase
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    public static ApplePurchase FromJson(string text) =>
        JsonConvert.DeserializeObject<ApplePurchase>(text) ?? throw new JsonException("Empty receipt.");
}
