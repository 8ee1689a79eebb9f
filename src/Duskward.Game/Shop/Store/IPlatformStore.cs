using Qrb;

namespace Duskward.Game.Shop;

/// <summary>The platform's store. It answers through its listener, on the game's thread and never inline.</summary>
public interface IPlatformStore
{
    /// <summary>Registers consumables, each with the price it is listed at. Unconfirmed purchases are delivered again.</summary>
    void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductMetadata> products);

    /// <summary>Null for a product that the store does not sell.</summary>
    ProductMetadata? FindProduct(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the goods have arrived, so that it stops delivering the purchase.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);
}
