namespace Duskward.Game.Shop;

/// <summary>The carousel of chapter packs, the newest first.</summary>
public sealed class ChapterPackCell : Component, ITemplate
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

    public Node Build(Kit ui)
    {
        var next = ui.IconButton(out _btnNext, "icon_back", Theme.Blue, 100);
        next.Find("icon_back")!.Turned(180);
        return ui.Section(
            ShopType.ShopChapter,
            ui.Box(
                ShopSection.Width,
                ChapterPackItem.Height,
                ui.Pager(out _pageScroller, spacing: 1060).Sized(1080, ChapterPackItem.Height + 16),
                ui.IconButton(out _btnPrev, "icon_back", Theme.Blue, 100).At(Anchor.BottomLeft, 32, 38),
                next.At(Anchor.BottomRight, -32, 38)
            )
        );
    }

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
            if (_game.GameSettings.ShopSettings.ShopChapter.Find(row => row.id == entry.itemId) is { } row)
                AddPage(row);
            else
                Qrb.Log.Info("ChapterPackCell SetData", $"Not found {entry.itemId} in setting");
        }
        _pageScroller.Setup(_pageScroller.CurrentPage);
        UpdateNextPrevButton();
    }

    protected override void OnCreate()
    {
        _btnPrev.OnClick(_pageScroller.Previous);
        _btnNext.OnClick(_pageScroller.Next);
        _pageScroller.PageChanging += _ => UpdateNextPrevButton();
    }

    void AddPage(ChapterShopData row)
    {
        var page = Instantiate<ChapterPackItem>(_pageScroller.Content);
        page.Node.SetAsFirstSibling();
        page.SetData(row, OnBuyPack);
        _lsChapterCells.Add(page);
    }

    void UpdateNextPrevButton()
    {
        _btnPrev.SetActive(_pageScroller.CurrentPage > 0);
        _btnNext.SetActive(_pageScroller.CurrentPage + 1 < _pageScroller.PageCount);
    }

    void OnBuyPack(ChapterShopData row)
    {
        if (Section.Entry(row.id) is { itemPrice: [var price, ..] } entry)
            _cbBuyPack?.Invoke(new(entry, ShopType.ShopChapter, price));
        else
            _offers.ReportMissingOffer();
    }
}
