namespace Duskward.Server.Shop;

/// <summary>A part of what a store purchase gave, as it is saved.</summary>
public sealed record DeliveredItem(string ItemId, int Quantity, ItemRarity Rarity, string Rank);
