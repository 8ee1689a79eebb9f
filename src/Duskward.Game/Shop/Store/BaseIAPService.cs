/*
 * Holds what store services share: a product catalogue built once from the game settings, and the
 * requests that have the backend validate a receipt. A derived class talks to the store, sets the
 * two state flags and passes its receipts to RequestIAPReward or PurchaseIOSStore. Both unpack the
 * receipt, build a request body on the common fields of RequestFor, log the outcome and return the
 * reply unchanged, so the caller has to check for null and for failure.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Qrb;

namespace Duskward.Game.Shop;

/// <summary>The product catalogue, and the backend's validation of a receipt.</summary>
public abstract class BaseIAPService(GameManager game, ServiceManager services)
{
    const int CentsPerUnit = 100;

    public enum PurchaseStatus
    {
        None,
        Waiting,
        Success,
        Fail,
    }

    public bool Initialized { get; protected set; }

    /// <summary>Whether the store has either started or said that it cannot.</summary>
    public bool HasAnswered { get; protected set; }

    /// <summary>What is registered with the store, and what stands in for a product that the store does not know.</summary>
    protected IReadOnlyDictionary<string, ProductMetadata> Catalogue =>
        field ??= game.GameSettings.StoreProducts.ToDictionary(
            product => product.id,
            product => new ProductMetadata($"{product.price}", "Product", "Description", "USD", product.price)
        );

    /// <summary>
    /// The result may be null, so callers need an answer for a product without metadata.
    /// </summary>
    public abstract ProductMetadata? GetProductMetadata(string productId);

    /// <summary>The backend's reply, whatever it says; null when the purchase ended before there was one.</summary>
    public abstract Task<ResponseData<IAPValidateResponse>?> RequestPaymentThenClaimResult(string productId);

    public abstract void InitializePurchasing(IEnumerable<string> productList);

    /// <summary>
    /// Completes at once unless a derived class has something to prepare.
    /// </summary>
    public virtual Task Initialize() => Task.CompletedTask;

    /// <summary>Gives the store a moment to deliver what an earlier run paid for, and waits until that is validated.</summary>
    public abstract Task FinishRedeliveries();

    /// <summary>
    /// Validates through Google Play, then reloads the tracking info whether or not the validation
    /// succeeded, and returns only once both are done.
    /// </summary>
    protected async Task<ResponseData<IAPValidateResponse>?> RequestIAPReward(
        string isoCurrencyCode,
        int localizedPrice,
        string receipt
    )
    {
        var reply = await PurchaseGooglePlay(isoCurrencyCode, localizedPrice, receipt);
        await services.PlayerService.GetTrackingInfo();
        return reply;
    }

    /// <summary>
    /// Takes the same path as a paid purchase, with a price of 0 and no receipt text.
    /// </summary>
    protected Task<ResponseData<IAPValidateResponse>?> RequestFreeReward(string isoCurrencyCode) =>
        RequestIAPReward(isoCurrencyCode, 0, "");

    /// <summary>
    /// Only validates; unlike RequestIAPReward it does not reload the tracking info.
    /// </summary>
    protected async Task<ResponseData<IAPValidateResponse>?> PurchaseIOSStore(
        string isoCurrencyCode,
        int localizedPrice,
        string receipt
    )
    {
        var body = CreateAppleStorePurchaseRequest(isoCurrencyCode, localizedPrice, receipt);
        return Logged((await services.ApiService.ValidateIOSPurchase(body)).result);
    }

    async Task<ResponseData<IAPValidateResponse>?> PurchaseGooglePlay(
        string isoCurrencyCode,
        int localizedPrice,
        string receipt
    )
    {
        var body = CreateGooglePlayPurchaseRequest(isoCurrencyCode, localizedPrice, receipt);
        return Logged((await services.ApiService.ValidateGooglePlayPurchase(body)).result);
    }

    static ResponseData<IAPValidateResponse>? Logged(ResponseData<IAPValidateResponse>? reply)
    {
        // A missing reply counts as a failure and is logged without a message.
        Log.Plain(reply is { IsSuccess: true } ? "Validation successful!" : "Validation failed: " + reply?.msg);
        return reply;
    }

    static Dictionary<string, object?> CreateGooglePlayPurchaseRequest(
        string isoCurrencyCode,
        int localizedPrice,
        string receipt
    )
    {
        // The store's receipt wraps the purchase data and its signature. They are sent as separate
        // fields, because a signature can only be checked against the exact text that was signed.
        var payload = GooglePurchase.FromJson(receipt).PayloadData;
        return new(RequestFor(isoCurrencyCode, localizedPrice, payload.json))
        {
            ["signature"] = payload.signature,
            ["store"] = "android",
        };
    }

    /// <summary>
    /// Sends the payload of the Apple receipt alone, with no signature field.
    /// </summary>
    static Dictionary<string, object?> CreateAppleStorePurchaseRequest(
        string isoCurrencyCode,
        int localizedPrice,
        string receipt
    ) =>
        new(RequestFor(isoCurrencyCode, localizedPrice, ApplePurchase.FromJson(receipt).Payload)) { ["store"] = "ios" };

    /// <summary>
    /// The price comes in whole units and is sent in hundredths: 5 becomes 500. Each call makes a
    /// new dictionary, to which the callers add their store's own fields.
    /// </summary>
    static Dictionary<string, object?> RequestFor(string isoCurrencyCode, int localizedPrice, string receipt) =>
        new()
        {
            ["catalog_version"] = "",
            ["currency_code"] = isoCurrencyCode,
            ["purchase_price"] = (uint)(localizedPrice * CentsPerUnit),
            ["receipt"] = receipt,
        };
}
