/*
 * Loads the ladder, draws it and handles claims and purchases. LoadData is the centre: it runs on
 * the first frame, after a claim and after a purchase, and redraws everything from
 * _advancementData. A tap on a reward goes through OnItemClick, which either claims it or explains
 * why it can't be claimed. The backend decides what is unlocked and claimed; this class only reads
 * those flags.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The ladder of rewards for player levels: one free column and two that the store sells.</summary>
public sealed partial class AdvancementViewController : Component
{
    const float ProgressSeconds = .3f;

    static readonly RequestTexts ClaimTexts = new("claim_fail");

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    /// <summary>
    /// Null until a load succeeds; Rows is then empty, so readers needn't check.
    /// </summary>
    AdvancementResponse? _advancementData;
    bool _isFirstLoad = true;
    float _currentScrollPos;

    public event Action? LoadDataFailed;

    List<AdvancementPackData> Rows => _advancementData?.advancement ?? [];
    int Level => _gameManager.LocalData.Level;

    public async Task LoadData()
    {
        // Offline, rows from an earlier load are kept and drawn again; only with none at all does
        // the load fail. Online, the answer replaces the old rows even when it is null, which also
        // counts as a failure.
        if (_requests.CheckOnline(this))
        {
            _advancementData = await _requests.UnderOverlay(_serviceManager.PlayerService.GetAdvancement);
        }
        // The view may have been destroyed during the wait, and its nodes must not be touched
        // then.
        if (!Exists)
            return;
        if (_advancementData is null)
        {
            LoadDataFailed?.Invoke();
            return;
        }

        _gameManager.LsAdvancementData = Rows;
        // A pack is judged by its reward in the first row. With no rows no head changes, and a
        // head is never set back to unopened here.
        foreach (var head in _heads.Where(head => Rows is [var first, ..] && head.Track.IsOpen(first)))
            head.ShowOpen(true);
        _scroller.Show<AdvancementCell>(
            () => Rows.Count,
            AdvancementCell.Height,
            (cell, index) => cell.SetData(Rows[index], OnItemClick)
        );
        // Both calls read _isFirstLoad, so it is cleared only after them.
        UpdateView();
        JumpToIndex();
        _isFirstLoad = false;
    }

    /// <summary>
    /// The reload after a claim isn't awaited, so this task can end before the ladder is redrawn.
    /// </summary>
    public Task ClaimAdvancement(string type, int level) =>
        _requests.Claim(
            this,
            ClaimTexts,
            () => _serviceManager.PlayerService.ClaimAdvancement(type, level),
            () => LoadData().Forget(),
            _requests.ClaimedAfterAll(RequestFlow.FewerLeft(Fetch, () => RewardsLeft))
        );

    protected override void OnCreate()
    {
        foreach (var head in _heads)
            head.BuyButton.OnClick(() => BuyPack(head));
    }

    protected override void OnFirstFrame() => LoadData().Forget();

    /// <summary>
    /// Counts the rows reached, which gives the right index only if rows are in ascending order of
    /// level. With rows for 1, 2, 3 and 5, level 4 gives index 2; a level below them all gives 0
    /// instead of -1.
    /// </summary>
    int GetCurrentIndex(int level) => Math.Max(0, Rows.Count(row => row.level <= level) - 1);

    /// <summary>Fills the rail and the columns down to the end of the player's row.</summary>
    void UpdateView()
    {
        var (index, seconds) = (GetCurrentIndex(Level), _isFirstLoad ? 0 : ProgressSeconds);
        var isFinal = index == Rows.Count - 1;
        // With a spacing of 16 the fill ends 8 past the player's row, halfway to the next, or 16
        // past the last row, where the marker is hidden. Level 0 fills nothing.
        var reach = Level <= 0 ? 0 : _scroller.RowEnd(index) + _scroller.Spacing * (isFinal ? 1 : .5f);
        // The bars begin BarOverhang above the content, so that much is added for their lower ends
        // to land at reach.
        foreach (var bar in _progressBars)
            bar.ResizeTo(bar.SizeDelta with { Y = reach + BarOverhang }, seconds);
        _goCurrentLevel.AnchoredPosition = _goCurrentLevel.AnchoredPosition with { Y = -reach };
        _goCurrentLevel.SetActive(!isFinal);
    }

    /// <summary>The first load centres the first reward waiting, or the player's row; later ones return there.</summary>
    void JumpToIndex()
    {
        if (!_isFirstLoad)
        {
            _scroller.ScrollPosition = _currentScrollPos;
            return;
        }
        // This is a level, not an index, so it has to go through GetCurrentIndex: with rows for 2,
        // 4 and 6, a reward waiting at 4 gives index 1.
        var target = GetIndexHasClaim();
        _scroller.JumpTo(target > 0 ? GetCurrentIndex(target) : Rows.Count - 1, .5f, .5f);
        _currentScrollPos = _scroller.ScrollPosition;
    }

    /// <summary>The first level with a reward waiting, or else the player's own.</summary>
    int GetIndexHasClaim() =>
        Rows.Find(row => row.level <= Level && AdvancementTrack.All.Any(track => track.IsClaimable(row)))?.level
        ?? Level;

    /// <summary>
    /// The first obstacle that applies is the one explained: an unopened pack comes before a level
    /// too low. A reward that is open, unclaimed and within the player's level, but not marked
    /// claimable, gets no message.
    /// </summary>
    async Task OnItemClick(AdvancementTrack track, AdvancementPackData row)
    {
        if (!track.IsOpen(row))
            Explain("buy_growth_first");
        else if (track.RewardOf(row).is_claim)
            Explain("reward_already_claimed");
        else if (track.IsClaimable(row))
            await ClaimAdvancement(track.Type, row.level);
        else if (Level < row.level)
            Explain("adventure_level_too_low");

        void Explain(string key) => _sceneManager.ShowPopupNotice(_localizer.GetLocalize(key), NoticeType.Unlock, this);
    }

    /// <summary>Keeps the rows that arrive, without drawing them; false when none did.</summary>
    async Task<bool> Fetch()
    {
        if (await _serviceManager.PlayerService.GetAdvancement() is not { } rows)
            return false;
        // Rows are replaced only by an actual answer, so a failed fetch leaves the ladder usable.
        _advancementData = rows;
        return true;
    }

    /// <summary>
    /// Counts locked and unreached rewards too, so a successful claim lowers it by one whatever the
    /// rest of the ladder looks like.
    /// </summary>
    int RewardsLeft => Rows.Sum(row => AdvancementTrack.All.Count(track => !track.RewardOf(row).is_claim));

    async Task BuyPack(AdvancementColumnHead head)
    {
        // Only the free column lacks a product, and its head hides the buy button on creation, so
        // the product is present here.
        if (await _offers.BuyFromStore(this, head.Track.ProductId!) is null || !Exists)
            return;
        // Opened before the reload, so the head changes at once and doesn't depend on the new
        // rows.
        head.ShowOpen(true);
        await LoadData();
    }
}
