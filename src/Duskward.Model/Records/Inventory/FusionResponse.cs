namespace Duskward.Model.Records;

/// <summary>The fused item and what its materials gave back.</summary>
public sealed class FusionResponse
{
    public InventoryItem item = new();
    public Dictionary<string, int> refund = [];
}
