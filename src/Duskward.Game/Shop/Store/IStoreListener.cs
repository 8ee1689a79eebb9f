namespace Duskward.Game.Shop;

/// <summary>Receives the answers of an <see cref="IPlatformStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason);

    /// <summary>The purchase stays pending at the store until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, string reason);
}
