/*
 * Follows real-money purchases from the tap on an offer through the store dialog and the backend's
 * validation to the granted gems. Most tests start from an account without gems, so the balance
 * equals what was bought. They then cancel, delay, refuse or forge a step, and check that a paid
 * pack arrives once and an unpaid one not at all. Restarting the game on the same data shows
 * whether an unfinished purchase is taken up again and a finished one left alone.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;
using Newtonsoft.Json;

namespace Duskward.Tests.Game.Shop;

public sealed class StoreTests
{
    /// <summary>
    /// Counting the requests to this path tells how often a receipt was sent for validation.
    /// </summary>
    const string Validate = ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT;
    const string Pouch = "iap_gem_10";
    /// <summary>
    /// Must match what the shipped content grants for the Pouch product.
    /// </summary>
    const int PouchGems = 1200;

    static GameDriver InShop(DriverOptions? options = null) =>
        GameDriver.AtHome(Account.ClearedChapter(1).WithGems(0), options).OpenShop(ShopType.ShopGem);

    /// <summary>
    /// Searches the files written to the tracking folder for the purchase event. The folder must
    /// exist, since EnumerateFiles throws otherwise.
    /// </summary>
    static bool ReportedPurchase(GameDriver game) =>
        Directory
            .EnumerateFiles(game.Data.PathOf("tracking"))
            .Any(file => File.ReadAllText(file).Contains("af_purchase"));

    [Fact]
    public void A_gem_pack_costs_nothing_when_cancelled_and_arrives_once_when_bought()
    {
        using var game = InShop();
        var list = game.Find<ShopViewController>().Node.GetInChildren<RecyclingList>()!;
        // Kept to show that neither the purchase nor the closing of its popups scrolls the list
        // back.
        var position = list.ScrollPosition;

        game.TapOffer(Pouch);
        Assert.True(game.ShowsText(game.Text("store_no_charge")));
        game.Pay(agrees: false);
        Assert.Equal(game.Text("buy_failed"), game.Notice);
        // A cancelled payment yields no receipt, so nothing may reach the validation.
        Assert.Equal(0, game.Backend.CountOf(Validate));

        game.TapOffer(Pouch).Pay();
        Assert.IsType<RewardPopup>(game.TopPopup);
        Assert.Contains("\"purchase_price\":900", game.Backend.LastBodyOf(Validate));
        Assert.True(ReportedPurchase(game));
        game.AssertGems(PouchGems);
        game.ClosePopups().Run(1).Settle();
        Assert.Equal(position, list.ScrollPosition);

        // The purchase was completed before the restart, so it is neither validated again nor
        // credited a second time.
        game.Restart().AssertGems(PouchGems);
        Assert.Equal(1, game.Backend.CountOf(Validate));
    }

    [Fact]
    public void The_store_shows_the_gems_of_a_gem_pack_and_the_badge_of_the_pass()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3));

        game.Tap("BattlePass").Settle().Tap("Premium").Settle().Tap("Buy").Settle();
        // The pass has a badge and no amount, and the gem pack below has both its picture and an
        // amount, so a dialog that kept its old content would fail.
        Assert.Equal((true, false), (Shows(game, "icon_battlepass"), game.Shows("Amount")));

        game.Pay(agrees: false).ClosePopups().Tap("Back").Settle().OpenShop(ShopType.ShopGem).TapOffer(Pouch).Settle();
        Assert.True(Shows(game, Pouch));
        Assert.Equal([$"{PouchGems}"], game.TextsOf("Amount"));

        static bool Shows(GameDriver game, string picture) =>
            game.Find<StoreDialog>().Node.GetAllInChildren<Image>().Exists(image => image.Sprite?.Name == picture);
    }

    [Fact]
    public void While_a_purchase_completes_the_screen_behind_is_covered_as_behind_a_popup()
    {
        using var game = InShop();
        // Holding the validation keeps the purchase between payment and grant for as long as the
        // overlay is examined.
        var validation = game.Backend.HoldNext(Validate);

        game.TapOffer(Pouch).Tap("StoreBuy").Run(1);
        var overlay = game.Find<LoadingOverlay>();
        Assert.Equal([game.Text("loading_purchase")], game.TextsOf(overlay.Node));
        Assert.Equal(Theme.Backdrop, overlay.Node.Get<Image>()!.Color);
        validation.Release();
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("dropped")]
    [InlineData("reply lost")]
    [InlineData("killed")]
    public void A_paid_purchase_that_was_not_confirmed_arrives_exactly_once_after_a_restart(string mishap)
    {
        using var game = InShop();
        // HoldNext returns a handle, so it needs a lambda to fit Action<string>, which the other
        // three fit directly.
        Action<string> arrange = mishap switch
        {
            "refused" => game.Backend.RefuseNext,
            "dropped" => game.Backend.DropNext,
            "reply lost" => game.Backend.LoseNextReply,
            _ => path => game.Backend.HoldNext(path),
        };
        arrange(Validate);

        game.TapOffer(Pouch).Tap("StoreBuy").Run(2);
        // The payment went through but the grant is unconfirmed, so the purchase is not reported
        // yet.
        Assert.False(ReportedPurchase(game));

        // The restart sends the receipt again. In the "reply lost" case the backend has already
        // granted it, and the balance must still be one pouch.
        game.Restart(killed: true).AssertGems(PouchGems);
        Assert.False(game.Shows<RewardPopup>());
        game.Restart().AssertGems(PouchGems);
        // One request came before the restart and one after it. The second restart adds none, as
        // the purchase is finished by then.
        Assert.Equal(2, game.Backend.CountOf(Validate));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asking_again_for_what_was_paid_and_not_seen_shows_it_without_a_second_payment(bool wasGranted)
    {
        using var game = InShop();
        // A lost reply leaves the gems granted but unseen, and a refusal leaves them paid but not
        // granted. Both must end in the same popup and balance.
        if (wasGranted)
            game.Backend.LoseNextReply(Validate);
        else
            game.Backend.RefuseNext(Validate);
        // The second tap is not followed by Pay, so the reward shown can only belong to the first
        // payment.
        game.TapOffer(Pouch).Pay().TapOffer(Pouch).Run(1).Settle();

        Assert.Contains($"x {PouchGems}", game.TextsOf(Assert.IsType<RewardPopup>(game.TopPopup)));
        game.AssertGems(PouchGems);
        game.Restart().AssertGems(PouchGems);
    }

    [Fact]
    public void A_forged_receipt_for_another_product_grants_nothing_and_does_not_end_a_running_purchase()
    {
        using var game = InShop();
        var forged = new PayloadData
        {
            json = """{"productId":"iap_gem_100","purchaseToken":"1"}""",
            signature = "forged",
        };
        // The receipt is JSON within JSON: Payload is itself a string, so it is serialized before
        // the purchase around it.
        var receipt = JsonConvert.SerializeObject(new GooglePurchase { Payload = JsonConvert.SerializeObject(forged) });
        var service = game.Resolve<IAPManager>().Service;
        // Assigned inside the callback that Do runs, hence the null! to satisfy the compiler until
        // then.
        Task<ResponseData<IAPValidateResponse>?> purchase = null!;

        game.Do(() => purchase = service.RequestPaymentThenClaimResult(Pouch)).Run(1);
        // Hands the forged receipt to the listener while the purchase of the pouch still waits for
        // its payment.
        game.Do(() =>
                ((IStoreListener)service).ProcessPurchase(
                    new("1", "iap_gem_100", service.GetProductMetadata("iap_gem_100")!, receipt)
                )
            )
            .Run(3);
        Assert.False(purchase.IsCompleted);

        game.Pay();
        Assert.Equal(PouchGems, game.Await(() => purchase)!.data!.grantCurrency[ItemIds.Gem]);
        // The backend's total equals one pouch, so the forged receipt has added nothing.
        Assert.Equal(PouchGems, game.Booked(ItemIds.Gem));
    }

    /// <summary>A folder in the key's place is set aside, unless it cannot be moved, as a disk put there cannot.</summary>
    [SmallDiskFact]
    public void A_store_that_cannot_start_leaves_the_other_offers_on_sale()
    {
        using var folder = new TempFolder();
        // Locals are disposed in reverse order: the game closes first, then the disk goes, and
        // last the folder that holds it.
        using var disk = SmallDisk.Make(megabytes: 1, at: folder["store.key"]);
        // The store starts with the game, so its error has to be expected before the launch.
        using var game = InShop(new() { DataFolder = folder.Path, BeforeLaunch = game => game.ExpectError("nitiali") });

        Assert.Equal(game.Text("buy_failed"), game.TapOffer(Pouch).Notice);
        Assert.IsType<RewardPopup>(game.OpenShop(ShopType.ShopDaily).TapOffer(ItemIds.Gem).TopPopup);
    }
}
