using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Qrb;

namespace Duskward.Game.Shop;

/// <summary>Runs one store purchase at a time, and confirms it only once the backend has granted the goods.</summary>
public sealed class StoreIAPService(
    World world,
    GameManager game,
    ServiceManager services,
    IPlatformStore store,
    DataManager prefs,
    Trackers trackers
) : BaseIAPService(game, services), IStoreListener
{
    const string Tag = nameof(StoreIAPService);
    const string BuyingProductKey = "IAPServiceBuyingProductId";
    const int PatienceMilliseconds = 600_000;
    const int PollMilliseconds = 1000;
    const double StartPatienceSeconds = 1;

    readonly Dictionary<string, ProductMetadata> _products = [];
    readonly List<Order> _redelivered = [];
    bool _isAutoHandlePendingTransaction = true;
    Order? _order;

    /// <summary>Empty while no purchase is expected.</summary>
    string BuyingProductId
    {
        get => prefs.GetString(BuyingProductKey);
        set => prefs.SetString(BuyingProductKey, value);
    }

    public override Task Initialize()
    {
        if (!Initialized)
        {
            InitializePurchasing(Catalogue.Keys);
            store.Initialize(this, _products);
            Log.Info(Tag, "The store has been asked to start.");
        }
        return Task.CompletedTask;
    }

    public override void InitializePurchasing(IEnumerable<string> productList)
    {
        if (Initialized)
            return;
        foreach (var id in productList.Where(Catalogue.ContainsKey))
            _products[id] = Catalogue[id];
    }

    public override ProductMetadata? GetProductMetadata(string productId) =>
        (Initialized ? store.FindProduct(productId) : null) ?? Catalogue.GetValueOrDefault(productId);

    public override async Task<ResponseData<IAPValidateResponse>?> RequestPaymentThenClaimResult(string productId)
    {
        if (!Initialized)
            return Failed("RequestPaymentThenClaimResult ERROR: Service is not Initialized");
        if (store.FindProduct(productId) is not { } product)
            return Failed(
                "RequestPaymentThenClaimResult ERROR: Not purchasing product, either is not found or is not available for purchase"
            );
        if (_order != null)
            return Failed("THERE IS A PURCHASE RUNNING");

        var order = _order = new Order(productId);
        try
        {
            BuyingProductId = productId;
            Log.Info(Tag, $"Purchasing product asynchronously: '{productId}' {product}");
            store.InitiatePurchase(productId);
            await TaskTool.WaitUntil(
                world,
                () => order.Status > PurchaseStatus.Waiting,
                PatienceMilliseconds,
                PollMilliseconds
            );
        }
        catch (Exception error)
        {
            return Failed($"RequestPaymentThenClaimResult Exception: {error.Message}\n\n{error.StackTrace}");
        }
        finally
        {
            (_order, BuyingProductId) = (null, "");
        }

        if (order.Status == PurchaseStatus.Success)
            TrackPurchase(product);
        return order.Reply;
    }

    public override async Task FinishRedeliveries()
    {
        var patienceEnds = world.Clock.RealTime + StartPatienceSeconds;
        await world.WaitUntil(() => HasAnswered || world.Clock.RealTime > patienceEnds);
        await world.WaitUntil(() => _redelivered.TrueForAll(order => order.Status != PurchaseStatus.Waiting));
    }

    public void OnInitialized()
    {
        Initialized = HasAnswered = true;
        Log.Info(Tag, "OnInitialized");
    }

    public void OnInitializeFailed(string reason)
    {
        HasAnswered = true;
        Log.Error(Tag, "The store initialisation failed: " + reason);
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        // The first delivery of a run may be left over from an earlier one, so nobody has asked for it.
        if (_isAutoHandlePendingTransaction)
            (BuyingProductId, _isAutoHandlePendingTransaction) = (purchase.ProductId, false);

        if (BuyingProductId == "")
        {
            Log.Error("BaseIAPService :", "RequestIAPReward when _buyingProductId == null");
            return;
        }

        var order = OrderFor(purchase.ProductId);
        if (order == null)
            _redelivered.Add(order = new(purchase.ProductId));
        RunRequestIAPReward(purchase, order).Forget();
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Info(Tag, $"OnPurchaseFailed: productId={productId} reason={reason}");
        OrderFor(productId)?.Status = PurchaseStatus.Fail;
    }

    static ResponseData<IAPValidateResponse>? Failed(string message)
    {
        Log.Error(Tag, message);
        return null;
    }

    void TrackPurchase(ProductMetadata product) =>
        trackers.TrackAttribution(
            "af_purchase",
            new()
            {
                ["af_currency"] = product.isoCurrencyCode,
                ["af_revenue"] = $"{product.localizedPrice}",
                ["af_quantity"] = "1",
            }
        );

    Order? OrderFor(string productId) => _order?.ProductId == productId ? _order : null;

    async Task RunRequestIAPReward(StorePurchase purchase, Order order)
    {
        ResponseData<IAPValidateResponse>? reply = null;
        try
        {
            reply = await RequestIAPReward(
                purchase.Metadata.isoCurrencyCode,
                (int)purchase.Metadata.localizedPrice,
                purchase.Receipt
            );
            if (reply is { IsSuccess: true })
                store.ConfirmPendingPurchase(purchase);
            else if (_order == null)
                BuyingProductId = "";
        }
        finally
        {
            order.Reply = reply;
            order.Status = reply is { IsSuccess: true } ? PurchaseStatus.Success : PurchaseStatus.Fail;
        }
    }

    /// <summary>One purchase on its way, and what became of it.</summary>
    sealed record Order(string ProductId)
    {
        public PurchaseStatus Status { get; set; } = PurchaseStatus.Waiting;
        public ResponseData<IAPValidateResponse>? Reply { get; set; }
    }
}
