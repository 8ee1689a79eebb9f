namespace Duskward.Game.Shop;

/// <summary>The way to real-money purchases and their prices.</summary>
public sealed class IAPManager(BaseIAPService service)
{
    public BaseIAPService Service => service;

    /// <summary>Completes once the store has been asked to start, not when it has answered.</summary>
    public Task Initialize() => service.Initialize();

    public bool IsInitialized() => service.Initialized;

    public bool HasAnswered() => service.HasAnswered;

    /// <summary>The id itself for an unknown product.</summary>
    public string GetLocalizePriceString(string packId) =>
        service.GetProductMetadata(packId)?.localizedPriceString ?? packId;

    public decimal GetLocalizePrice(string packId) => service.GetProductMetadata(packId)?.localizedPrice ?? 0;
}
