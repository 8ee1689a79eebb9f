namespace Duskward.Model.Records;

/// <summary>The items that fusing everything produced, and what the materials gave back.</summary>
public sealed class FusionAllResponse
{
    public List<InventoryItem> items = [];
    public Dictionary<string, int> refund = [];
}
