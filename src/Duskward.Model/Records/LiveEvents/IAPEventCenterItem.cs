namespace Duskward.Model.Records;

/// <summary>An event pack; one whose id contains "ads" costs a rewarded video.</summary>
public sealed class IAPEventCenterItem : IComparable<IAPEventCenterItem>
{
    public string item_id = "";
    public string item_class = "";
    public IAPEventCenterCustomData custom_data = new();
    public List<ShopItemPriceData> item_price = [];

    int EventCurrency => custom_data.items.Find(item => item.itemId == ItemIds.EventCurrency)?.quantity ?? 0;

    public int CompareTo(IAPEventCenterItem? other) => EventCurrency.CompareTo(other?.EventCurrency ?? 0);
}
