/*
 * Prices and sells the S box. SetData looks up the entry, fills the texts and calls SetupPrice,
 * which picks one currency for both buttons and keeps its prices in _lsFilteredPrice. A tap
 * searches that same list, so the price passed on is the one shown, then checks the wallet and
 * hands the purchase to the callback. Prices are worked out only in SetData, so it must be called
 * again after the keys change.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The section of the S box, priced in its keys while the player holds any and in gems otherwise.</summary>
public sealed partial class ShopSCell : Component
{
    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly Wallet _wallet = null!;

    /// <summary>
    /// Its flag asks for a video; this section passes false.
    /// </summary>
    Action<PurchasePackData, bool>? _cbBuyPack;
    ShopItemData? _itemData;
    List<ShopItemPriceData> _lsFilteredPrice = [];

    BoxShopData Section => _game.LocalData.PlayerShopData.SBoxShop;

    int ManyBoxes => _game.GameSettings.ShopSettings.ManyBoxes(ShopItems.SBox);

    public void SetData(Action<PurchasePackData, bool> cbBuyPack)
    {
        _cbBuyPack = cbBuyPack;
        _itemData = Section.Entry(ShopItems.SBox);
        _txtOpen1.Text = _localizer.GetLocalize("open_box", 1);
        _txtOpen10.Text = _localizer.GetLocalize("open_box", ManyBoxes);
        _btnInfo.SetActive(Section.itemsChance.Count > 0);
        // No entry means no guarantees, and the labels keep their text.
        foreach (var guarantee in _itemData?.customData.guaranteeData ?? [])
        {
            var (label, key) =
                guarantee.rankItem == EquipmentRules.SRank
                    ? (_txtSRankGuaranteeDesc, "box_s_des_2")
                    : (_txtGuaranteeDesc, "box_s_des_1");
            label.Text = _localizer.GetLocalize(key, guarantee.openTime);
        }
        SetupPrice();
    }

    protected override void OnCreate()
    {
        _btnBuy1.OnClick(() => OnBuyPack(1));
        _btnBuy10.OnClick(() => OnBuyPack(ManyBoxes));
        _btnInfo.OnClick(OpenInfoPopup);
    }

    void OpenInfoPopup() => _scenes.Open<SBoxInfoPopup>(popup => popup.SetData(Section.itemsChance, 0));

    void SetupPrice()
    {
        var keys = _game.LocalData.CurrencyData.keyBoxS;
        var currency = keys > 0 ? ItemIds.SBoxKey : ItemIds.Gem;
        // Empty when the entry is missing or has no price in this currency, and OnBuyPack then
        // only logs.
        _lsFilteredPrice = _itemData?.itemPrice.FindAll(price => price.currency == currency) ?? [];
        foreach (var price in _lsFilteredPrice)
        {
            // Any count other than 1 goes to the second button.
            var (label, icon) = price.openTime == 1 ? (_txtPrice1, _imgPrice1) : (_txtPrice10, _imgPrice10);
            label.Text = keys > 0 ? $"{keys}/{price.price}" : $"{price.price}";
            icon.Sprite = _assets.LoadSprite(currency.ToLowerInvariant());
        }
        // With ManyBoxes at 10, the button shows for 0 keys, priced in gems, and for 10 or more,
        // and hides for 1 to 9.
        _btnBuy10.SetActive(keys <= 0 || keys >= ManyBoxes);
    }

    void OnBuyPack(int quantity)
    {
        if (_itemData == null || _lsFilteredPrice.Count == 0)
        {
            Qrb.Log.Info("OnBuyPack Failed", "Not found in data");
        }
        else if (_lsFilteredPrice.Find(price => price.openTime == quantity) is not { } price)
        {
            _scenes.ShowNotice(OfferFlow.BuyFailed, this);
        }
        else if (_wallet.CheckAffordable(price, this))
        {
            // Both rest, since either one would start another purchase of the same box.
            _btnBuy1.Rest(ShopItems.BoxRestSeconds);
            _btnBuy10.Rest(ShopItems.BoxRestSeconds);
            // The backend sells the S box from the ordinary box section.
            _cbBuyPack?.Invoke(new(_itemData, ShopType.ShopBox, price, quantity), false);
        }
    }
}
