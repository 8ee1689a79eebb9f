namespace Duskward.Model.Records;

/// <summary>What a shop purchase granted.</summary>
public sealed class PurchaseItemResponse
{
    public List<ShopItemData> items = [];
}
