/*
 * Runs the panel from a finished merge to the callback that tells the owner it is over. SetData
 * and SetMergeAllData both go through Open, then start a routine that reveals the results and
 * calls AskForTap. A tap then closes the panel, or shows the refund first if there is one; both
 * ways end in OnHide. The refund and the callback are kept in fields from Open until then.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Covers the merge screen to show what came of a merge, and then what the materials gave back.</summary>
public sealed partial class FusionResultController : Component
{
    const float MergeAllDelay = .3f;
    const float StepSeconds = .1f;
    const float BounceScale = .8f;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    Dictionary<string, int> _dictRefundItems = [];
    Action? _cbComplete;

    public void SetData(
        InventoryItem mainItem,
        List<InventoryItem> materialItems,
        InventoryItem resultItem,
        Dictionary<string, int>? dictRefund,
        Action cbComplete
    )
    {
        _resultCell.SetData(resultItem, null);
        _gains.SetDescription(mainItem, resultItem);
        Open(_animatorMerge, dictRefund, cbComplete);
        Qrb.Log.Plain($"_quantityMaterials = {materialItems.Count}");
        // Open has already switched the panel and the animation on, and ShowResult waits out the
        // whirl that starts here.
        _animatorMerge.Whirl(mainItem, materialItems);
        StartRoutine(ShowResult(resultItem));
    }

    public void SetMergeAllData(
        List<InventoryItem> lsResultItems,
        Dictionary<string, int>? dictRefund,
        Action cbComplete
    )
    {
        Open(_goMergeAllScreen, dictRefund, cbComplete);
        _rewardView.ScrollPosition = 0;
        StartRoutine(ShowRewardMergeAll(lsResultItems));
    }

    /// <summary>
    /// Calls the owner back while the panel still covers the screen, then hides it. The reward
    /// cells are destroyed so that the next merge of all starts with an empty list.
    /// </summary>
    public void OnHide()
    {
        _cbComplete?.Invoke();
        SetActive(false);
        _rewardLayout.DestroyChildren();
    }

    protected override void OnCreate()
    {
        _btnClose.Clicked += OnHide;
        _btnShowRefund.OnClick(ShowRefundItems);
    }

    void Open(Node part, Dictionary<string, int>? dictRefund, Action cbComplete)
    {
        (_dictRefundItems, _cbComplete) = (dictRefund ?? [], cbComplete);
        ShowOnly(part);
        SetActive(true);
    }

    /// <summary>
    /// Switches on one part and switches off the rest, including both tap areas, so nothing can be
    /// tapped until AskForTap.
    /// </summary>
    void ShowOnly(Node shown)
    {
        foreach (
            var part in (Node[])
                [_animatorMerge, _goResultScreen, _goMergeAllScreen, _btnClose, _btnShowRefund, _txtTapClose]
        )
            part.SetActive(part == shown);
    }

    /// <summary>
    /// The result appears after 1.65 + .35 = 2 seconds, the length of the whirl and the flash.
    /// </summary>
    IEnumerator<Wait> ShowResult(InventoryItem resultItem)
    {
        yield return Wait.Seconds(FusionEffect.WhirlSeconds);
        _animatorMerge.Flash(resultItem);
        yield return Wait.Seconds(FusionEffect.FlashSeconds);
        _soundManager.PlaySound(AudioList.craft_success);
        ShowOnly(_goResultScreen);
        AskForTap();
    }

    IEnumerator<Wait> ShowRewardMergeAll(List<InventoryItem> items)
    {
        yield return Wait.Seconds(MergeAllDelay);
        // Comes before the cells, so the player need not wait for a long list to finish.
        AskForTap();
        foreach (var item in items)
        {
            var cell = Instantiate<InventoryCell>(_rewardLayout);
            cell.SetData(item, null);
            // The new cell may have begun a row, so the layout is rebuilt before the furthest
            // scroll position is read.
            Layout.Rebuild(_rewardView);
            _rewardLayout.MoveAnchoredTo(new Vector2(0, _rewardView.MaxScrollPosition), StepSeconds);
            yield return Wait.For(CellEntrance.Play(cell, _soundManager, BounceScale, StepSeconds));
        }
    }

    void AskForTap()
    {
        var hasRefund = _dictRefundItems.Count > 0;
        (hasRefund ? _btnShowRefund : _btnClose).SetActive(true);
        _txtTapClose.Text = _localizer.GetLocalize(hasRefund ? "tap_to_continue" : "tap_to_close");
        _txtTapClose.SetActive(true);
    }

    /// <summary>
    /// Removes the tap area and the hint first, so that a second tap cannot open the refund again.
    /// OnHide is handed on as the callback of the rewards.
    /// </summary>
    Task ShowRefundItems()
    {
        _btnShowRefund.SetActive(false);
        _txtTapClose.SetActive(false);
        return _sceneManager.ShowRewards(
            _dictRefundItems.Select(refund => new RewardItemData(refund.Key, refund.Value)),
            OnHide,
            titleKey: "refund"
        );
    }
}
