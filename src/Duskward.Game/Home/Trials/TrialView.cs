/*
 * Fills a trial's tile and decides what a tap on it does. SetData sets the pictures and texts,
 * lets SetupTrialProcess switch the state layers, then binds one click: a notice when locked, a
 * claim when a reward waits, the info popup otherwise. Look and click are worked out separately
 * from the same progress flags, so a change to the states has to be made in both.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The tile of one trial: locked, open, won with its reward waiting, or collected.</summary>
public sealed partial class TrialView : Component
{
    const float TIME_ROTATE = 6;
    const float TIME_SCALE = 1;
    const float SmallestShine = .7f;

    [Inject]
    readonly TrialSpritePallet _trialSpritePallet = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    public void SetData(
        TrialSceneController view,
        TrialMenuData trialData,
        TrialModeData progress,
        int chapter,
        TrialMode mode
    )
    {
        Node.Name = mode.ToString();
        _trialImage.Sprite = _trialSpritePallet.GetSpriteByName(TrialModes.MapIcon(chapter));
        _trialDifficultImage.Sprite = _trialSpritePallet.GetSpriteBySpriteType(mode.Badge);
        _imgShield.Sprite = _trialSpritePallet.GetSpriteByName(mode.Shield);
        _txtMode.Text = _localizer.GetLocalize(mode.NameKey);
        SetupTrialProcess(progress);

        // The row may be filled again for another chapter. Without this the earlier handlers would
        // stay and fire as well, with the old chapter.
        _btnTrial.RemoveAllListeners();
        if (IsLocked(progress))
            _btnTrial.OnClick(() => _sceneManager.ShowNotice(TrialConstant.TRIAL_LOCK, this));
        else if (progress.IsClearNotClaim())
            _btnTrial.OnClick(() => ClaimRewardOnClick(view, chapter, mode));
        else
            _btnTrial.OnClick(() => view.ShowPopup(trialData, chapter, progress.isClaim, mode));
    }

    protected override void OnFirstFrame() => ShinyLoopFx();

    /// <summary>
    /// A win outweighs a missing unlock: a trial with isClear set is not locked, even while
    /// isUnlock is false.
    /// </summary>
    static bool IsLocked(TrialModeData progress) => !progress.isUnlock && !progress.isClear;

    void SetupTrialProcess(TrialModeData progress)
    {
        _trialImage.Color = progress.IsNotClear() ? Color.White : DimTint;
        _goOpen.SetActive(progress.IsNotClear());
        _trialLock.SetActive(IsLocked(progress));
        _trialPassed.SetActive(progress.isClear);
        // A collected trial shows the crown and the claimed layer together, since the crown asks
        // for isClear alone.
        _trialClaimed.SetActive(progress.isClear && progress.isClaim);
        _reward.SetActive(progress.IsClearNotClaim());
    }

    /// <summary>
    /// The rays shrink to .7 in one second and grow back in the next, without end, while they turn.
    /// Started on the first frame and not in SetData, so refilling the tile does not stack tweens.
    /// </summary>
    void ShinyLoopFx()
    {
        Utilities.LoopRotateFx(_shinyFx, TIME_ROTATE);
        _shinyFx.ScaleTo(SmallestShine, TIME_SCALE).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.BackAndForth);
    }

    /// <summary>
    /// The shake is not awaited: ShowClaimReward waits out its own ShakeSeconds while the chest
    /// moves, and only then sends the claim.
    /// </summary>
    Task ClaimRewardOnClick(TrialSceneController view, int chapter, TrialMode mode)
    {
        Utilities.OpenChestFx(null, _rewardImage, shakeStrength: 20, shakeVibration: 40);
        return view.ShowClaimReward(chapter, mode);
    }
}
