namespace Duskward.Model.Records;

/// <summary>What a rarity downgrade gave back.</summary>
public sealed class DowngradeItemResponse
{
    public List<InventoryItem> items = [];
    public Dictionary<string, int> currency = [];
    public Dictionary<string, int> design = [];
}
