/*
 * Runs the level-up pages as a chain of routines. SetData shows the first new level, EnablePopup
 * starts Present, and a tap starts TurnPage, which shows the next level and runs Present again.
 * ShowLevel adds each page's gems and stamina to running totals, and Hide pays them out. The
 * tap-out button is switched on only after the last page, so by then the totals are complete.
 */
using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Celebrates the levels gained, a page each, and credits their rewards when it closes.</summary>
public sealed partial class LevelUpUserPopup : BasePopup
{
    [Inject]
    readonly Trackers _trackers = null!;

    const float RevealDelay = .8f;
    const float StepSeconds = .2f;
    const float PageSeconds = .3f;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly FxCurrency _fxCurrency = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    /// <summary>
    /// Either _lsRewardCells or empty, when the settings have no row for the level; Present reveals
    /// only these.
    /// </summary>
    RewardItemCell[] _shownCells = [];
    int _level;
    int _toLevel;
    int _gems;
    int _stamina;
    bool _isFromPatrol;

    /// <param name="fromLevel">The level that was announced last.</param>
    /// <param name="isFromPatrol">The claim's reload has brought the gems already.</param>
    public void SetData(int fromLevel, int toLevel, bool isFromPatrol)
    {
        (_toLevel, _isFromPatrol) = (toLevel, isFromPatrol);
        // From 3 to 5 gives pages 4 and 5. With no level gained no page is set, and _level stays 0
        // on a new popup.
        if (fromLevel < toLevel)
            ShowLevel(fromLevel + 1);
    }

    public override void EnablePopup()
    {
        base.EnablePopup();
        StartRoutine(Present());
    }

    public override void Hide(Action? onComplete = null)
    {
        // A second call must not pay the rewards again.
        if (IsClosed)
            return;
        base.Hide(onComplete);
        _trackers.TrackingClaimRewardAttribution(isAds: false);
        // There is nothing to pay, as when no page had a settings row.
        if (_gems + _stamina == 0)
            return;

        _fxCurrency.ShowFxGem(null, _gems);
        _fxCurrency.ShowFxStamina(null, _stamina);
        _game.PayLevelStamina();
        // The backend granted the gems with the level. Adding them here would count them twice after any reload.
        if (!_isFromPatrol)
            _services.PlayerService.GetPlayerInventory().Forget();
    }

    protected override void OnCreate()
    {
        AudioOpenPopup = AudioList.user_level_up;
        base.OnCreate();
        _btnTapToContinue.OnClick(() => StartRoutine(TurnPage()));
        HidePrompt();
    }

    void ShowLevel(int level)
    {
        _level = level;
        _txtLevel.Text = $"{level}";
        _txtDesc.Text = Localizer.GetLocalize("user_level_desc", level);
        _goInfo.SetActive(true);

        var row = _game.GameSettings.UserLevelSettings.Data.Find(row => row.level == level);
        _shownCells = row is null ? [] : _lsRewardCells;
        if (row is null)
            return;
        (_gems, _stamina) = (_gems + row.gem, _stamina + row.stamina);
        _lsRewardCells[0].SetData(new RewardItemData(ItemIds.Gem, row.gem));
        _lsRewardCells[1].SetData(new RewardItemData(ItemIds.Stamina, row.stamina));
    }

    /// <summary>
    /// Shuts both ways to tap on, so that a page cannot be turned or closed while it is still being
    /// revealed.
    /// </summary>
    void HidePrompt()
    {
        tapOutCloseBtn!.SetActive(false);
        _btnTapToContinue.SetActive(false);
        _txtTapToContinue.SetActive(false);
        foreach (var cell in _lsRewardCells)
            cell.Node.SetScale(0);
    }

    /// <summary>
    /// The badge pops in over .4 s, and after the .8 s wait each cell takes two steps of .2 s, so
    /// with two cells the prompt comes after about 1.6 s.
    /// </summary>
    IEnumerator<Wait> Present()
    {
        _badge.SetScale(0);
        _badge.ScaleTo(1, RevealDelay / 2).SetEase(Ease.OutBack);
        yield return Wait.Seconds(RevealDelay);
        foreach (var cell in _shownCells)
        {
            PlaySound(AudioList.get_item);
            cell.Node.SetScale(2);
            cell.Node.ScaleTo(.7f, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
            cell.Node.ScaleTo(1, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
        }

        // _level is 0 when no page was set, and then the tap can only close.
        var hasMore = _level < _toLevel && _level > 0;
        (hasMore ? _btnTapToContinue : tapOutCloseBtn!).SetActive(true);
        _txtTapToContinue.Text = Localizer.GetLocalize(hasMore ? "tap_to_continue" : "tap_to_close");
        _txtTapToContinue.SetActive(true);
    }

    IEnumerator<Wait> TurnPage()
    {
        HidePrompt();
        _goInfo.SetActive(false);
        yield return Wait.RealSeconds(PageSeconds);
        ShowLevel(_level + 1);
        yield return Wait.For(Present());
    }
}
