/*
 * Builds the shop's rows from the player's shop record and the game settings, and serves them to a
 * recycling list as its source. The first frame and later activations wait for the store's answer
 * and then call RefreshShopView, which rebuilds the rows before it restores the scroll position or
 * jumps to a section. RefreshShopData reloads the records first and ends with a signal. A wish to
 * scroll that cannot be met yet is kept in _goToShop until a rebuild has the row.
 */
using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.Shop;

/// <summary>The shop tab: a list with one row for each section that is on sale.</summary>
public sealed partial class ShopViewController : Component, IListSource
{
    const float Middle = .5f;

    [Inject]
    readonly IPlatform _platform = null!;

    readonly List<ShopDataRow> _dataSources = [];

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    RecyclingList _scroller = null!;
    string? _goToShop;
    /// <summary>
    /// Set by a reload and used up by the next rebuild; null makes that rebuild start at the top.
    /// </summary>
    float? _currentScrollPos;
    /// <summary>
    /// Keeps an activation before the first frame from building the list, which OnFirstFrame does
    /// itself.
    /// </summary>
    bool _hasStarted;
    bool _isRefreshQueued;

    public IEnumerable<string> Sections => _dataSources.Select(row => row.ShopType);

    int IListSource.RowCount => _dataSources.Count;

    float IListSource.RowSize(int index) => _dataSources[index].Height;

    Component IListSource.CellFor(RecyclingList list, int index) => _dataSources[index].Cell(list);

    /// <summary>Scrolls to a section now, or as soon as the list has a row for it.</summary>
    public void GoToShop(string shopType)
    {
        // An inactive shop counts as having no row, so the section is kept for later. The saved
        // position is dropped in either case, or it would compete with the jump.
        var index = IsLive ? _dataSources.FindIndex(row => row.ShopType == shopType) : -1;
        (_goToShop, _currentScrollPos) = (index < 0 ? shopType : null, null);
        if (index >= 0)
            _scroller.JumpTo(index, Middle, Middle);
    }

    /// <summary>Reloads the shop and the inventory, and rebuilds the list where the player left it.</summary>
    public void RefreshShopData()
    {
        if (!_isRefreshQueued)
            Refresh().Forget();
    }

    protected override void OnCreate() => _scroller.Source = this;

    protected override void OnFirstFrame() => InitView();

    protected override void OnActivate()
    {
        if (_hasStarted)
            InitView();
    }

    void InitView()
    {
        _hasStarted = true;
        StartRoutine(WaitForIAPInitilized());
    }

    // A store that cannot start must not take the offers for gems, keys and videos with it.
    IEnumerator<Wait> WaitForIAPInitilized()
    {
        // Waits for an answer, not for success, so a store that has failed still lets the list be
        // built.
        if (!_iap.HasAnswered())
            yield return Wait.Until(_iap.HasAnswered);
        RefreshShopView();
    }

    void RefreshShopView()
    {
        // The order matters: the rows must exist before a position can be set, and the jump comes
        // last because setting the position would undo it.
        LoadDataScroll();
        _scroller.ScrollPosition = _currentScrollPos ?? 0;
        _currentScrollPos = null;
        if (_goToShop != null)
            GoToShop(_goToShop);
    }

    async Task Refresh()
    {
        // Countdowns that end together ask for one reload between them.
        _isRefreshQueued = true;
        await World.Yield();
        // Cleared before the requests, so that a call made while they run queues another reload
        // instead of being lost.
        _isRefreshQueued = false;

        await _services.PlayerService.GetPlayerShop();
        await _services.PlayerService.GetPlayerInventory();
        if (!Exists)
            return;
        // Saved even while the shop is inactive, so that the next activation returns to the same
        // place.
        _currentScrollPos = _scroller.ScrollPosition;
        if (IsLive)
            RefreshShopView();
        _signalBus.Fire<RefreshShopSignal>();
    }

    void LoadDataScroll()
    {
        var online = _platform.IsNetworkReachable;
        // Chapter 1 hides the chapter packs and the gold section; chapter 2 is the first to show
        // them.
        var hasClearedChapter = _game.LocalData.ChapterData.chapter > 1;
        var shop = _game.LocalData.PlayerShopData;

        // Rows appear in the order in which they are added. The list reads them through
        // IListSource, so ReloadData must follow the last change.
        _dataSources.Clear();
        if (online && hasClearedChapter && shop.ChapterShop.items.Count > 0)
            AddRow<ChapterPackCell>(ShopType.ShopChapter, ChapterPackCell.Height, cell => cell.SetData(OnBuyItemClick));
        if (shop.DailyShop.items.Count > 0)
            AddItemRow<DailyShopCell>(ShopType.ShopDaily, shop.DailyShop.items.Count);
        if (online)
        {
            AddRow<ShopSCell>(ShopType.ShopS, ShopSCell.Height, cell => cell.SetData(OnBuyBoxClick));
            AddRow<ShopBoxCell>(ShopType.ShopBox, ShopBoxCell.Height, cell => cell.SetData(OnBuyBoxClick));
        }
        // Gems, like the daily offers, are listed without a network too. The row's height follows
        // the count in the game settings, not the player's record.
        AddItemRow<GemShopCell>(ShopType.ShopGem, _game.GameSettings.ShopSettings.ShopGem.Count);
        if (online && hasClearedChapter)
            AddItemRow<GoldShopCell>(ShopType.ShopGold, _game.GameSettings.ShopSettings.ShopGold.Count);
        _scroller.ReloadData();
    }

    void AddItemRow<TCell>(string shopType, int offers)
        where TCell : NormalShopCell =>
        AddRow<TCell>(shopType, NormalShopCell.HeightFor(offers), cell => cell.SetData(OnBuyItemClick));

    void AddRow<TCell>(string shopType, float height, Action<TCell> fill)
        where TCell : Component =>
        _dataSources.Add(
            new()
            {
                ShopType = shopType,
                Height = height,
                Cell = list =>
                {
                    // The list may hand back a cell that was used before, so it is filled on every
                    // request.
                    var cell = list.GetCell<TCell>();
                    fill(cell);
                    return cell;
                },
            }
        );
}
