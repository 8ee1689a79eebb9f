namespace Duskward.Game.Shop;

/// <summary>An offer that the player has chosen, on its way from a cell to the shop screen.</summary>
/// <param name="shop">The key of the section that the backend is told.</param>
/// <param name="quantity">How many boxes; 0 for anything else.</param>
public sealed record PurchasePackData(ShopItemData item, string shop, ShopItemPriceData? price, int quantity = 0);
