/*
 * Runs the evolve tab: it turns the player's progress into ladder rows, draws how far both tracks
 * are climbed, and opens the bubble for a tapped node. LoadDataScroll is the full redraw, run here
 * on the first frame, on a later activation when IsReloadOnEnable was set, and after a purchase.
 * Rows run from the top down, so the first node has the last index, while tracks and glow are
 * measured from the foot; FootOf and MiddleOf convert between the two. A tap leads to
 * PushViewForInfoPopup, which holds input back until the bubble has opened.
 */
using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.Equipment;

/// <summary>The evolve tab: a ladder of lasting upgrades, with a track for boosts and one for evolutions.</summary>
public sealed partial class EvolveViewController : Component
{
    const string FirstEvolveId = "evolve_1";
    const float ProgressSeconds = .3f;
    const float PushSeconds = .2f;

    /// <summary>The middle of a node's bubble stays this far below the top of the screen.</summary>
    const float Headroom = 400;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    List<EvolveDataRow> _lsEvolveData = [];
    /// <summary>
    /// True until the first full load has ended; until then progress is set without animation and
    /// the ladder jumps to the current node.
    /// </summary>
    bool _isFirstLoad = true;
    float _origProgressHeight;
    /// <summary>
    /// Scroll position as of the last load or purchase, to which a reload returns.
    /// </summary>
    float _currentScrollPos;
    string? _currentTestBoost,
        _currentTestEvolve;

    public bool IsReloadOnEnable { get; set; }

    /// <summary>The ladder's first node, while it is in sight.</summary>
    public Button? FirstBoostButton => (_scroller.CellAt(_lsEvolveData.Count - 1) as EvolveCell)?.BoostButton;

    EvolveSettings Table => _gameManager.GameSettings.EvolveSettings;
    PlayerEvolveData Progress => _gameManager.LocalData.EvolveData;
    float TweenSeconds => _isFirstLoad ? 0 : ProgressSeconds;

    public void LoadDataScroll()
    {
        RefreshData();
        // Until the view has been shown, its first frame is still to come and does the rest.
        if (_scroller.Source is null || !Exists)
            return;
        // The list must take in the new rows first, as the positions below are worked out from its
        // content size.
        _scroller.ReloadData();
        SetBoostProgress(Progress.boostSkill);
        SetEvolveProgress(Progress.evolveSkill);
        UpdateCurrentLevelView();
        JumpToIndex();
        _isFirstLoad = false;
    }

    /// <summary>Rebuilds the rows, which show as they are next drawn.</summary>
    public void RefreshData()
    {
        Qrb.Log.Plain($"evolve controller level {_gameManager.LocalData.Level}");
        _lsEvolveData = EvolveDataRow.Ladder(Table, Progress, _gameManager.LocalData.Level);
    }

    public void SetLoopingBackground(Node background)
    {
        background.SetActive(true);
        background.SetParent(_ladder, keepWorld: false);
        // Index 2 puts it over the backdrop and its tint but behind the list.
        background.SiblingIndex = 2;
    }

    /// <summary>A developer's preview: draws the boost track one node further, and stores nothing.</summary>
    public void NextBoost() =>
        SetBoostProgress(
            _currentTestBoost = After(
                Table.BoostData.ConvertAll(node => node.id),
                _currentTestBoost ?? Progress.boostSkill
            )
        );

    public void NextEvolve() =>
        SetEvolveProgress(
            _currentTestEvolve = After(
                Table.EvolveData.ConvertAll(node => node.id),
                _currentTestEvolve ?? Progress.evolveSkill
            )
        );

    protected override void OnCreate()
    {
        _origProgressHeight = _rtBgSlider.SizeDelta.Y;
        _scroller.Show<EvolveCell>(
            () => _lsEvolveData.Count,
            EvolveCell.Height,
            (cell, row) => cell.SetData(_lsEvolveData[row], OnEvolveInfo, OnBoostInfo)
        );
    }

    protected override void OnActivate()
    {
        _goBlock.SetActive(false);
        _evolvePopup.OnClose();
        if (!_isFirstLoad && IsReloadOnEnable)
            LoadDataScroll();
        IsReloadOnEnable = false;
    }

    protected override void OnFirstFrame() => LoadDataScroll();

    /// <summary>
    /// An unknown id has index -1 and so leads to the first id; the last id leads to itself. The
    /// list must not be empty.
    /// </summary>
    static string After(List<string> ids, string id) => ids[Math.Min(ids.IndexOf(id) + 1, ids.Count - 1)];

    int RowOfBoost(string id) => _lsEvolveData.FindIndex(row => row.BoostData.Data.id == id);

    int RowOfEvolve(string id) => _lsEvolveData.FindIndex(row => row.EvolveData?.Data.id == id);

    /// <summary>The height of a row's lower edge above the foot of the ladder.</summary>
    float FootOf(int row) => _scroller.ContentSize - _scroller.RowEnd(row);

    float MiddleOf(int row) => FootOf(row) + EvolveCell.Height / 2;

    void SetBoostProgress(string currentBoost)
    {
        if (string.IsNullOrEmpty(currentBoost))
            _leftSlider.Value = 0;
        if (RowOfBoost(currentBoost) is not (>= 0 and var row))
            return;
        _rtBgSlider.ResizeTo(new Vector2(0, MiddleOf(row) + _origProgressHeight), TweenSeconds);
        // The track starts 95 up, as far as a rung's middle lies above its foot, so filling it by
        // the foot's height ends at the middle: for a foot at 70, 95 + 70 = 165.
        _leftSlider.ValueTo(FootOf(row) / (_scroller.ContentSize - TopMargin), TweenSeconds);
    }

    void SetEvolveProgress(string currentEvolve)
    {
        // The track begins at the first evolve node's middle, so owning just that node leaves it
        // empty.
        var start = RowOfEvolve(FirstEvolveId) is >= 0 and var first ? MiddleOf(first) : 0;
        // Must come before the fill, which divides by the track's new height.
        Span(_rightSlider, start, TopMargin - EvolveCell.Height / 2);
        if (string.IsNullOrEmpty(currentEvolve))
            _rightSlider.Value = 0;
        if (RowOfEvolve(currentEvolve) is >= 0 and var row)
            _rightSlider.ValueTo((MiddleOf(row) - start) / _rightSlider.Node.Size.Y, TweenSeconds);
    }

    void UpdateCurrentLevelView()
    {
        var level = _gameManager.LocalData.Level;
        // A level whose rungs show no plate has no row here, and the marker stays as it was.
        if (
            _lsEvolveData.FindIndex(row => row.IsShowLevel && row.BoostData.Data.level == level)
            is not (>= 0 and var row)
        )
            return;
        _goCurrentLevel.AnchoredPosition = new Vector2(0, MiddleOf(row));
        _goCurrentLevel.SetActive(true);
    }

    void JumpToIndex()
    {
        Qrb.Log.Plain($"currentBoost {Progress.boostSkill}");
        var row = RowOfBoost(Progress.boostSkill);
        // Later loads put the ladder back where it was. The first load, or one with no boost
        // bought, jumps instead, and without a boost the target is the last row, the ladder's
        // first node.
        if (row >= 0 && !_isFirstLoad)
            _scroller.ScrollPosition = _currentScrollPos;
        else
            _scroller.JumpTo(row >= 0 ? row : _lsEvolveData.Count - 1, .5f, .5f);
        _currentScrollPos = _scroller.ScrollPosition;
    }

    void OnBoostInfo(EvolveDataRow data, EvolveCell cell)
    {
        _evolvePopup.SetBoostData(data.BoostData, Above(cell, EvolveCell.BoostX), OnEvolveSuccessCallback);
        PushViewForInfoPopup(cell.Node.WorldRect.Top);
    }

    void OnEvolveInfo(EvolveDataRow data, EvolveCell cell)
    {
        _evolvePopup.SetEvolveData(data.EvolveData!, Above(cell, EvolveCell.EvolveX), OnEvolveSuccessCallback);
        PushViewForInfoPopup(cell.Node.WorldRect.Top);
    }

    Vector2 Above(Node cell, float x) => new(x, cell.WorldRect.Top - Node.WorldRect.Center.Y + 10);

    /// <summary>Moves the ladder down as far as the bubble needs to fit, then opens the bubble.</summary>
    void PushViewForInfoPopup(float yPos)
    {
        _goBlock.SetActive(true);
        // Setting the position stops a glide, which would carry the node away from under its bubble.
        _scroller.ScrollPosition = _scroller.ScrollPosition;
        // On a screen 1920 high the limit is 1520; a node top at 1500 and a bubble 400 high give
        // 1700, so both move down 180.
        var overflow = new Vector2(0, yPos + _evolvePopup.GetHeight() / 2 - (World.ScreenSize.Y - Headroom));
        if (overflow.Y <= 0)
        {
            ShowInfoPopup();
            return;
        }
        // The bubble, not yet open, moves at once and the ladder slides after it, so they meet
        // when it opens.
        _evolvePopup.GetPopupRT().AnchoredPosition -= overflow;
        _scroller
            .Content.MoveAnchoredTo(_scroller.Content.AnchoredPosition - overflow, PushSeconds)
            .OnComplete(ShowInfoPopup);
    }

    void ShowInfoPopup() => _evolvePopup.EnablePopup(() => _goBlock.SetActive(false));

    void OnEvolveSuccessCallback()
    {
        // Taken with the push for the bubble included, so the reload keeps the ladder where the
        // player sees it.
        _currentScrollPos = _scroller.ScrollPosition;
        LoadDataScroll();
        _signalBus.Fire<UpdateEvolveSignal>();
        _gameManager.UpdatePlayerData();
    }
}
