namespace Duskward.Model.Store;

/// <summary>The signed part of a store receipt.</summary>
public sealed class PurchaseJsonData
{
    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public long purchaseTime;
    public int purchaseState;
    public string purchaseToken = "";
}
