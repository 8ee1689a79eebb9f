/*
 * Shows one box offer and reports taps on it. The section asks Sells to find the row for this
 * panel, then hands that row to SetData, which fills in the texts, price, video button and refresh
 * timer. Taps only go out through the stored callback, leaving the purchase to the section. When
 * the refresh countdown ends, the panel fires UpdateShopSignal instead of reloading itself.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The panel of one box offer: its price in gems or keys, its guarantee and its video.</summary>
/// <param name="isMany">The panel of the box's largest offer, which opens as many as its table says, instead of one.</param>
public sealed partial class BoxSmallCell(string box, bool isMany = false) : Component
{
    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    Action<bool>? _cbBuyPack;
    ShopItemData? _data;

    // A video opens one box, so the panel of many has none.
    bool OffersVideo => !isMany;

    /// <summary>
    /// Picks the row by box and by count: if ManyBoxes gives 10, the panel of many takes the row of
    /// quantity 10 and the other the row of 1.
    /// </summary>
    public bool Sells(ShopBoxData row) =>
        row.box == box && row.quantity == (isMany ? _game.GameSettings.ShopSettings.ManyBoxes(box) : 1);

    public void SetData(ShopBoxData row, Action<bool> cbBuyPack)
    {
        _cbBuyPack = cbBuyPack;
        _data = _game.LocalData.PlayerShopData.BoxShop.Entry(row.box);
        // Only the first guarantee is shown; with no entry or an empty list the text takes no
        // number.
        _txtDescription.Text = _data?.customData.guaranteeData is [var guarantee, ..]
            ? _localizer.GetLocalize(row.id + "_des", guarantee.openTime)
            : _localizer.GetLocalize(row.id + "_des");
        SetBoxData(row);
        _btnBuyAds.Interactable = _data?.claimByAds > 0 && _offers.IsVideoReady;
        _goNotiAds.SetActive(_btnBuyAds.Interactable);

        // An EstimatedServerTime of 0 hides the timer, as does an entry without a refresh time.
        var refreshes = OffersVideo && _data?.tsNextRefresh > 0 && _game.AdminData.EstimatedServerTime > 0;
        _timer.SetActive(refreshes);
        if (refreshes)
            _countdown.Start(_data!.tsNextRefresh, UpdateOnRefreshTime);
    }

    protected override void OnCreate()
    {
        _countdown.Format = FormatTimeLeft;
        _btnBuy.OnClick(() => OnBuyBox(isAds: false));
        _btnBuyAds.OnClick(() => OnBuyBox(isAds: true));
    }

    void OnBuyBox(bool isAds)
    {
        (isAds ? _btnBuyAds : _btnBuy).Rest(ShopItems.BoxRestSeconds);
        _cbBuyPack?.Invoke(isAds);
    }

    void SetBoxData(ShopBoxData row)
    {
        var owned = _game.LocalData.CurrencyData;
        // Gold keys win over silver and silver over gems, but only when the player holds enough
        // for this row: 3 gold keys against a price of 1 show 3/1, while 3 against 10 fall
        // through.
        var (currency, price) =
            row.keyGold > 0 && owned.keyGold >= row.keyGold ? (ItemIds.GoldKey, $"{owned.keyGold}/{row.keyGold}")
            : row.keySilver > 0 && owned.keySilver >= row.keySilver
                ? (ItemIds.SilverKey, $"{owned.keySilver}/{row.keySilver}")
            : (ItemIds.Gem, $"{row.priceGem}");
        _imgCurrency.Sprite = _assets.LoadSprite(currency.ToLowerInvariant());
        _txtPrice.Text = price;
        _txtOpen.Text = _localizer.GetLocalize("open_box", row.quantity);
        _goNotiBuy.SetActive(currency != ItemIds.Gem);
    }

    /// <summary>
    /// Below an hour it shows minutes and seconds, so 3599 gives 59 and 59; from 3600 the shared
    /// formatter takes over.
    /// </summary>
    string FormatTimeLeft(long seconds) =>
        TimeSpan.FromSeconds(seconds) is { TotalHours: < 1 } span
            ? _localizer.GetLocalize("minute_second", span.Minutes, span.Seconds)
            : Utilities.FormatDateTimeFromTimestampByLocalize(seconds, _localizer);

    void UpdateOnRefreshTime()
    {
        _timer.SetActive(false);
        _signalBus.Fire<UpdateShopSignal>();
    }
}
