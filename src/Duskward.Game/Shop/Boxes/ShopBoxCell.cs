using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The section of the small box, one big box and ten big boxes.</summary>
public sealed partial class ShopBoxCell : Component
{
    public const float Height = ShopSection.HeadingHeight + BoxSmallCell.Height;

    readonly BoxSmallCell _boxSmall = new(ShopItems.SmallBox),
        _boxBig1 = new(ShopItems.BigBox),
        _boxBig10 = new(ShopItems.BigBox, isMany: true);

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly Wallet _wallet = null!;

    Action<PurchasePackData, bool>? _cbBuyPack;

    /// <param name="cbBuyPack">Its flag is true when the box is to be opened for a video.</param>
    public void SetData(Action<PurchasePackData, bool> cbBuyPack)
    {
        _cbBuyPack = cbBuyPack;
        UpdateData();
    }

    public void UpdateData()
    {
        foreach (var panel in (BoxSmallCell[])[_boxSmall, _boxBig1, _boxBig10])
            if (_game.GameSettings.ShopSettings.ShopBox.FindLast(panel.Sells) is { } row)
                panel.SetData(row, isAds => OnBuyBox(row, isAds));
    }

    protected override void OnCreate()
    {
        _signalBus.Subscribe<UpdateKeyGoldCurrencySignal>(this, _ => UpdateData());
        _signalBus.Subscribe<UpdateKeySilverCurrencySignal>(this, _ => UpdateData());
    }

    /// <summary>The first key price if the player holds the keys, else the price listed last before it.</summary>
    ShopItemPriceData? GetItemPrice(ShopItemData entry, int quantity)
    {
        ShopItemPriceData? chosen = null;
        foreach (var price in entry.itemPrice.Where(price => price.openTime == quantity))
        {
            if (price.currency is ItemIds.GoldKey or ItemIds.SilverKey)
                return _wallet.Holds(price) ? price : chosen;
            chosen = price;
        }
        return chosen;
    }

    void OnBuyBox(ShopBoxData row, bool isAds)
    {
        if (_game.LocalData.PlayerShopData.BoxShop.Entry(row.box) is not { } entry)
            return;
        var price = GetItemPrice(entry, row.quantity);
        if (!isAds && price == null)
            _scenes.ShowNotice(OfferFlow.BuyFailed, this);
        else if (isAds || _wallet.CheckAffordable(price!, this))
            _cbBuyPack?.Invoke(new(entry, ShopType.ShopBox, price, row.quantity), isAds);
    }
}
