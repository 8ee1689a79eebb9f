namespace Duskward.Model.Records;

/// <summary>Everything the player owns; worn items stand in both lists.</summary>
public sealed class InventoryResponse
{
    public List<InventoryItem> inventory = [];
    public CurrencyData currency = new();
    public List<InventoryItem> equip = [];
}
