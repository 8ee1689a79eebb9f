/*
 * Keeps a pager of chapter packs in step with the player's chapter shop. SetData drops the old
 * pages and makes one for each entry that has a row in the settings; the buttons move the pager,
 * whose PageChanging event then refreshes them. A tap on a page comes back through OnBuyPack,
 * which looks the entry up again and passes it on with its first price.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The carousel of chapter packs, the newest first.</summary>
public sealed partial class ChapterPackCell : Component
{
    public const float Height = ShopSection.HeadingHeight + ChapterPackItem.Height;

    readonly List<ChapterPackItem> _lsChapterCells = [];

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    Pager _pageScroller = null!;
    MyButton _btnPrev = null!,
        _btnNext = null!;
    Action<PurchasePackData>? _cbBuyPack;

    BoxShopData Section => _game.LocalData.PlayerShopData.ChapterShop;

    /// <summary>Makes the pages anew and stays on the page that was showing.</summary>
    public void SetData(Action<PurchasePackData> cbBuyPack)
    {
        _cbBuyPack = cbBuyPack;
        foreach (var page in _lsChapterCells)
        {
            page.SetActive(false);
            page.Node.Destroy();
        }
        _lsChapterCells.Clear();

        foreach (var entry in Section.items)
        {
            // An entry without a settings row is logged and gets no page, so there can be fewer
            // pages than entries.
            if (_game.GameSettings.ShopSettings.ShopChapter.Find(row => row.id == entry.itemId) is { } row)
                AddPage(row);
            else
                Qrb.Log.Info("ChapterPackCell SetData", $"Not found {entry.itemId} in setting");
        }
        // Runs after the pages are made; the buttons come last because they read the page and the
        // count.
        _pageScroller.Setup(_pageScroller.CurrentPage);
        UpdateNextPrevButton();
    }

    protected override void OnCreate()
    {
        _btnPrev.OnClick(_pageScroller.Previous);
        _btnNext.OnClick(_pageScroller.Next);
        _pageScroller.PageChanging += _ => UpdateNextPrevButton();
    }

    // The pager keeps its page while the row is away, so the row comes back to the pack it showed.
    protected override void OnDeactivate() =>
        Qrb.Log.Plain($"ChapterPackCell OnDisable current index {_pageScroller.CurrentPage}");

    void AddPage(ChapterShopData row)
    {
        var page = Instantiate<ChapterPackItem>(_pageScroller.Content);
        // Each new page goes to the front, so the last entry of the list becomes the first page.
        page.Node.SetAsFirstSibling();
        page.SetData(row, OnBuyPack);
        _lsChapterCells.Add(page);
    }

    void UpdateNextPrevButton()
    {
        // Of three pages, page 0 shows only next, 1 both and 2 only previous.
        _btnPrev.SetActive(_pageScroller.CurrentPage > 0);
        _btnNext.SetActive(_pageScroller.CurrentPage + 1 < _pageScroller.PageCount);
    }

    void OnBuyPack(ChapterShopData row)
    {
        // An entry with no price counts as missing.
        if (Section.Entry(row.id) is { itemPrice: [var price, ..] } entry)
            _cbBuyPack?.Invoke(new(entry, ShopType.ShopChapter, price));
        else
            _offers.ReportMissingOffer();
    }
}
