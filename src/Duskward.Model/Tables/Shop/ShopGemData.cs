namespace Duskward.Model.Tables;

/// <summary>A pack of gems.</summary>
public sealed class ShopGemData
{
    public string id = "";
    public float price;
    public int gem;
}
