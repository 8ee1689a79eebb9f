namespace Duskward.Model.Tables;

/// <summary>A product of the store and its price in US dollars.</summary>
public sealed class StoreProduct
{
    public string id = "";
    public decimal price;
}
