/*
 * Fills a carousel page from its settings row and reports taps on the buy button; the row's id
 * serves both as the title's text key and as the id whose store price is asked for.
 */
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>One page of the carousel: a chapter pack, its contents and its price.</summary>
public sealed partial class ChapterPackItem : Component
{
    /// <summary>What the contents are said to be worth, in percent of the price.</summary>
    const int SaleValue = 600;
    const int Banners = 5;
    const float BuyRestSeconds = 1;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    /// <summary>
    /// Set by SetData, while the click handler is hooked once in OnCreate and reads it at each tap.
    /// </summary>
    Action? _buy;

    public void SetData(ChapterShopData row, Action<ChapterShopData> cbBuyPack)
    {
        _buy = () => cbBuyPack(row);
        _txtTitle.Text = _localizer.GetLocalize(row.id);
        _txtPrice.Text = _iap.GetLocalizePriceString(row.id);
        // The higher price is worked out, not fetched: a pack at 5 shows 30, written with the help
        // of the store's price text.
        _txtDiscountPrice.Text = Utilities.ReplaceLocalizePrice(
            _iap.GetLocalizePrice(row.id) * SaleValue / 100,
            _txtPrice.Text
        );
        _txtSaleValue.Text = _localizer.GetLocalize("discount_value", _localizer.GetLocalize("percent", SaleValue));
        // Banners repeat every five chapters, counted from 1: chapter 5 gets 5 and chapter 6 gets
        // 1 again.
        _imgFrame.Sprite = _assets.LoadSprite($"iap_banner_{(row.chapter - 1) % Banners + 1}");
        SetItemRewardData(row);
    }

    protected override void OnCreate() =>
        _btnBuyChapter.OnClick(() =>
        {
            _btnBuyChapter.Rest(BuyRestSeconds);
            _buy?.Invoke();
        });

    void SetItemRewardData(ChapterShopData row)
    {
        ChapterPackItemData[] lines =
        [
            new("gm", ItemRarity.excellent, row.gem),
            new("gl", ItemRarity.better, row.gold),
            new(ItemIds.RandomDesign, ItemRarity.normal, row.designRandom),
            new(ItemIds.GoldKey, ItemRarity.excellent, row.keyGold),
            new(ItemIds.SilverKey, ItemRarity.better, row.keySilver),
        ];
        // Contents of zero are left out, so the rest close up in the first cells. Cells are only
        // switched on here, not off, which relies on a fresh page.
        foreach (var (cell, line) in _lsItemCells.Zip(lines.Where(line => line.quantity > 0)))
        {
            cell.SetData(line.id, line.rarity, line.quantity);
            cell.SetActive(true);
        }
    }
}
