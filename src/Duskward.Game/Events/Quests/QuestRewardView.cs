using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>A milestone on a track. Out of reach a tap previews it; glowing, a tap opens it; opened, it rests.</summary>
public abstract class QuestRewardView : Component
{
    const float ShakeStrength = 20;
    const int ShakeVibrato = 40;
    const float PulseScale = .6f;

    // Wired by the template of the subclass.
    protected MyButton _btnOpenChest = null!;
    protected Label _txtProcessTop = null!,
        _txtProcessBottom = null!;
    protected Image _imgReward = null!;
    protected Node _fx = null!,
        _imgNoti = null!;

    Action? _onClickOpenRewardCallBack;
    Action? _onClickClosedChestCallBack;
    Action? _onOpenRewardCompletedCallBack;

    /// <summary>Whether it glows: reached, and not yet opened.</summary>
    public bool CanReward => _fx.ActiveSelf;

    public bool IsOpen { get; private set; }

    [Inject]
    protected IAssetManager AssetManager { get; private set; } = null!;

    /// <summary>Draws the milestone as its record has it, also to undo an opening whose claim has failed.</summary>
    /// <param name="isLaidOnTop">It stands above the bar, and so has its number below it.</param>
    public virtual void Setup(QuestProcessData data, bool isLaidOnTop)
    {
        Show(data.canClaim, data.isClaim);
        _txtProcessTop.Text = _txtProcessBottom.Text = $"{data.starRequire}";
        SetupRewardLaid(isLaidOnTop);
    }

    public void SetupRewardLaid(bool isLaidOnTop)
    {
        _txtProcessTop.SetActive(!isLaidOnTop);
        _txtProcessBottom.SetActive(isLaidOnTop);
    }

    /// <summary>What runs when the opening effect starts, when a preview is asked for, and when the effect ends.</summary>
    public void SetupAction(Action onClickOpen, Action? onClickClosed, Action onOpenCompleted) =>
        (_onClickOpenRewardCallBack, _onClickClosedChestCallBack, _onOpenRewardCompletedCallBack) = (
            onClickOpen,
            onClickClosed,
            onOpenCompleted
        );

    public void SetChestCanClaim() => Show(isReached: true, IsOpen);

    protected abstract void OnRewardOpen();

    protected abstract void OnRewardClose();

    protected virtual void RewardFx() => _fx.ScaleTo(PulseScale, 1).SetLoops(Tween.Forever, LoopType.BackAndForth);

    protected override void OnCreate() => _btnOpenChest.OnClick(OpenReward);

    protected override void OnFirstFrame() => RewardFx();

    void Show(bool isReached, bool isOpen)
    {
        IsOpen = isOpen;
        _fx.SetActive(isReached && !isOpen);
        _imgNoti.SetActive(CanReward);
        if (isOpen)
            OnRewardOpen();
        else
            OnRewardClose();
    }

    void OpenReward()
    {
        if (CanReward && _onClickOpenRewardCallBack is not null)
        {
            Node.SetAsLastSibling();
            _onClickOpenRewardCallBack();
            Utilities.OpenChestFx(OnClaimFxComplete, _imgReward, ShakeStrength, ShakeVibrato);
        }
        else if (!CanReward && !IsOpen)
        {
            _onClickClosedChestCallBack?.Invoke();
        }
    }

    void OnClaimFxComplete()
    {
        Show(isReached: true, isOpen: true);
        _onOpenRewardCompletedCallBack?.Invoke();
    }
}
