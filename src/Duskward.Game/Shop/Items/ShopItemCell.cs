/*
 * Draws one offer and judges whether a tap on it may go ahead. A section calls Reset first and
 * then one of the three Show methods, which sets Entry and switches on the parts it needs; later
 * steps overwrite price, frame and dot set by earlier ones. OnBuyPack works from Entry alone and
 * passes it to the callback given to Reset.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>One slot of the daily, gem or gold section. A tap hands its offer to the shop screen.</summary>
public sealed partial class ShopItemCell : Component
{
    const float StoreRestSeconds = 1;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    [Inject]
    readonly Wallet _wallet = null!;

    string _shopType = "";
    Action<PurchasePackData>? _cbBuyItem;

    /// <summary>The backend's entry for what is shown, if it has one.</summary>
    public ShopItemData? Entry { get; private set; }

    PlayerShopData Shop => _game.LocalData.PlayerShopData;

    /// <summary>
    /// Upper bounds are inclusive: 30 takes the first banner, 31 and 70 the second, 71 the third.
    /// The exact percentage is written separately by ShowSale.
    /// </summary>
    public static string GetSaleBanner(int discount) =>
        discount switch
        {
            <= 30 => "tag_sale_30",
            <= 70 => "tag_sale_70",
            _ => "tag_sale_100",
        };

    /// <summary>Clears the slot for an offer of a section.</summary>
    public void Reset(string shopType, Action<PurchasePackData> cbBuyItem)
    {
        (_shopType, _cbBuyItem) = (shopType, cbBuyItem);
        _btnBuyPack.Interactable = true;
        // Slots are filled again on each refresh, so parts the last offer switched on must not
        // show through.
        foreach (var part in (Node[])[_framed, _imgItem, _txtDesc, _imgSale, _imgClaim, _imgNoti])
            part.SetActive(false);
        ShowPrice(null, "");
    }

    public void ShowDailyData(ShopItemData item)
    {
        Entry = item;
        var id = item.itemId.ToLowerInvariant();
        // Ids with frag_design serve as text keys themselves; others get a suffix, so Some_Item
        // becomes some_item_name.
        _txtTitle.Text = item.Title(_localizer, id.Contains("frag_design") ? id : id + "_name");
        _framed.SetActive(true);
        _face.Show(_assets.LoadSprite(id), item.FrameRarity(), null);
        if (item.quantity > 1)
            ShowDescription(_localizer.SpacedCountBadge(item.quantity), Theme.Heading);
        ShowFrame(ItemRarity.normal);

        // A claim outranks a price, and only the first price is shown. With neither, the price
        // line stays empty as Reset left it.
        if (item.HasClaims())
            ShowClaim(item);
        else if (item.itemPrice is [var price, ..])
            ShowSale(price);

        // Has to come last, since it takes back the dot, the sale tag and the price that the steps
        // above may have shown.
        if (!item.isPurchased)
            return;
        _imgClaim.SetActive(true);
        _imgNoti.SetActive(false);
        _imgSale.SetActive(false);
        ShowPrice(null, _localizer.GetLocalize("purchased"));
    }

    public void ShowGemData(ShopGemData row)
    {
        // The settings row is shown even when the backend has no entry for it; a tap then reports
        // a missing offer.
        Entry = Shop.GemShop.Entry(row.id);
        ShowPack(row.id, row.gem, _localizer.GetLocalize(row.id + "_des"));
        ShowFrame(ItemRarity.better);
        ShowPrice(null, _iap.GetLocalizePriceString(row.id));
    }

    public void ShowGoldData(ShopGoldData row)
    {
        Entry = Shop.GoldShop.Entry(row.id);
        ShowPack(row.id, GetShopGoldAmount(row), _localizer.GetLocalize("gold_hour_patrol", row.hourPatrol));
        ShowFrame(ItemRarity.good);
        ShowPrice("gm", $"{row.priceGem}");
        // Comes after the gem price and frame because a claim replaces both.
        if (Entry?.HasClaims() == true)
            ShowClaim(Entry);
    }

    protected override void OnCreate() => _btnBuyPack.OnClick(OnBuyPack);

    /// <summary>
    /// Hours times the hourly gold of the player's current chapter: 4 hours at 500 show 2000.
    /// Without patrol settings it shows 0.
    /// </summary>
    int GetShopGoldAmount(ShopGoldData row) =>
        _game.GameSettings.PatrolSettings is { Data.Count: > 0 } patrol
            ? row.hourPatrol * patrol.Of(_game.LocalData.ChapterData.chapter).goldPerHour
            : 0;

    void ShowPack(string picture, int amount, string description)
    {
        _txtTitle.Text = $"{amount}";
        _imgItem.Sprite = _assets.LoadSprite(picture);
        _imgItem.SetActive(true);
        ShowDescription(description, Theme.Caption);
    }

    void ShowDescription(string text, TextStyle style)
    {
        (_txtDesc.Text, _txtDesc.Style) = (text, style);
        _txtDesc.SetActive(true);
    }

    void ShowFrame(ItemRarity rarity) => _imgFrame.Sprite = _assets.LoadSprite($"frame_iap_{rarity}");

    void ShowPrice(string? icon, string text)
    {
        _imgCurrencyIcon.SetActive(icon != null);
        _imgCurrencyIcon.Sprite = icon == null ? null : _assets.LoadSprite(icon);
        _txtPrice.Text = text;
    }

    void ShowSale(ShopItemPriceData price)
    {
        ShowPrice(price.currency.ToLowerInvariant(), $"{price.price}");
        // At a discount of 0 the tag stays hidden, though its picture and text are still set.
        _imgSale.SetActive(price.discount > 0);
        _imgSale.Sprite = _assets.LoadSprite(GetSaleBanner(price.discount));
        _txtSale.Text = _localizer.GetLocalize("percent_off", price.discount);
    }

    void ShowClaim(ShopItemData item)
    {
        // Free claims come before videos, so the number of videos left appears only once no free
        // claim remains.
        if (item.claimFree > 0)
            ShowPrice(null, _localizer.GetLocalize("free"));
        else
            ShowPrice("ads", _localizer.GetLocalize("video_free_left", item.claimByAds));
        // A free claim always lights the dot; a video claim does so only if a video was ready when
        // the slot was drawn.
        _imgNoti.SetActive(item.claimFree > 0 || _offers.IsVideoReady);
        ShowFrame(ItemRarity.good);
    }

    void OnBuyPack()
    {
        // Placed before the checks, so a tap that ends in a notice rests the button as well.
        if (_shopType == ShopType.ShopGem)
            _btnBuyPack.Rest(StoreRestSeconds);

        var isDaily = _shopType == ShopType.ShopDaily;
        var price = Entry?.itemPrice.FirstOrDefault();
        // A missing price stops gem and gold offers, while a daily one may go on without it. The
        // wallet is asked only when there is a price and no claim left to use in its place.
        if (Entry == null || price == null && !isDaily)
            _offers.ReportMissingOffer();
        else if (isDaily && Entry.isPurchased)
            _scenes.ShowNotice("notice_item_purchased", this);
        else if (price == null || Entry.HasClaims() || _wallet.CheckAffordable(price, this))
            _cbBuyItem?.Invoke(new(Entry, _shopType, price));
    }
}
