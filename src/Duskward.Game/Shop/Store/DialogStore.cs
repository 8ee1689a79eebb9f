using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;
using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Shop;

/// <summary>The desktop's store: a dialog that charges nothing. Purchases stay in a file until they are confirmed.</summary>
public sealed class DialogStore(World world, DataFolder folder, IAssetManager assets, IPlatform platform)
    : IPlatformStore
{
    const string StoreName = "GooglePlay";
    const string PackageName = "com.morvane.duskward";
    const int TokenDigits = 32;

    readonly string _pendingFile = folder.PathOf("store-pending.json");
    Dictionary<string, ProductMetadata> _products = [];
    List<PurchaseJsonData> _pending = [];
    IStoreListener _listener = null!;
    StoreKey _key = null!;

    public void Initialize(IStoreListener listener, IReadOnlyDictionary<string, ProductMetadata> products)
    {
        _listener = listener;
        _products = products.ToDictionary(
            product => product.Key,
            product => product.Value with { localizedPriceString = $"${product.Value.localizedPrice:0.00}" }
        );
        Start().Forget();
    }

    public ProductMetadata? FindProduct(string productId) => _products.GetValueOrDefault(productId);

    public void InitiatePurchase(string productId) => Sell(productId).Forget();

    // Should the file keep the purchase, it is delivered once more, and the backend knows it by its token.
    public void ConfirmPendingPurchase(StorePurchase purchase) =>
        TryKeep(_pending.FindAll(kept => kept.purchaseToken != purchase.TransactionId));

    async Task Start()
    {
        await world.Yield();
        try
        {
            _key = StoreKey.Open(folder.Path, problem => Log.Warning(nameof(DialogStore), problem));
            _pending = ReadPending();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _listener.OnInitializeFailed(error.Message);
            return;
        }
        _listener.OnInitialized();
        _pending.FindAll(purchase => _products.ContainsKey(purchase.productId)).ForEach(Deliver);
    }

    async Task Sell(string productId)
    {
        // What has been paid for and has not arrived is delivered again, not sold a second time.
        if (_pending.Find(kept => kept.productId == productId) is { } paid)
        {
            await world.Yield();
            Deliver(paid);
            return;
        }

        // Straight on the canvas, so that it lies over the game's own loading overlay.
        var dialog = await assets.Instantiate<StoreDialog>();
        dialog.Node.SetParent(world.Canvas, keepWorld: false);
        dialog.SetActive(true);
        if (!await dialog.Ask(productId, _products[productId].localizedPriceString))
        {
            _listener.OnPurchaseFailed(productId, "UserCancelled");
            return;
        }

        var token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        var purchase = new PurchaseJsonData
        {
            orderId = "order-" + token,
            packageName = PackageName,
            productId = productId,
            purchaseTime = platform.LocalTime.ToUnixTimeSeconds() * TimeSpan.MillisecondsPerSecond,
            purchaseToken = token,
        };
        if (TryKeep([.. _pending, purchase]))
            Deliver(purchase);
        else
            _listener.OnPurchaseFailed(productId, "PurchasingUnavailable");
    }

    void Deliver(PurchaseJsonData purchase)
    {
        var json = JsonConvert.SerializeObject(purchase);
        var receipt = new GooglePurchase
        {
            Store = StoreName,
            TransactionID = purchase.purchaseToken,
            Payload = JsonConvert.SerializeObject(new PayloadData { json = json, signature = _key.Sign(json) }),
        };
        _listener.ProcessPurchase(
            new(
                purchase.purchaseToken,
                purchase.productId,
                _products[purchase.productId],
                JsonConvert.SerializeObject(receipt)
            )
        );
    }

    List<PurchaseJsonData> ReadPending()
    {
        try
        {
            var json = DataFile.ReadTextOrSetAside(_pendingFile, problem => Log.Warning(nameof(DialogStore), problem));
            return json is null ? [] : JsonConvert.DeserializeObject<List<PurchaseJsonData>>(json) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning(
                nameof(DialogStore),
                "The pending purchases cannot be read and are set aside: " + error.Message
            );
            DataFile.SetAside(_pendingFile, "damaged");
            return [];
        }
    }

    bool TryKeep(List<PurchaseJsonData> pending)
    {
        try
        {
            AtomicFile.Write(
                _pendingFile,
                Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(pending)),
                problem => Log.Warning(nameof(DialogStore), problem),
                ownerOnly: true
            );
            _pending = pending;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning(nameof(DialogStore), "The pending purchases cannot be written: " + error.Message);
            return false;
        }
    }
}
