using Duskward.Game.App;

namespace Duskward.Game.Events;

/// <summary>What every quest row has: a description, a progress bar, and a button that claims or leads to the task.</summary>
public abstract partial class QuestCellBase : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    Action? _onClickClaimRewardCallBack;
    Action? _onClickGoToQuestCallBack;

    [Inject]
    protected IAssetManager AssetManager { get; private set; } = null!;

    public void SetData(string questDescription, bool isClaim, bool canReward)
    {
        _txtQuestTitle.Text = questDescription;
        _claimed.SetActive(isClaim);
        _btnClaim.SetActive(!isClaim && canReward);
        _btnGoTo.SetActive(!isClaim && !canReward);
        _highlight.SetActive(!isClaim && canReward);
        _content.Alpha = isClaim ? EventKit.SpentAlpha : 1;
    }

    /// <summary>Fills in a mission, whose id is also the key of its description.</summary>
    public void SetData(MissionCenterQuest quest)
    {
        SetData(_localizer.GetLocalize(quest.quest_id, quest.require), quest.is_claim, quest.can_claim);
        SetQuestProcessData(quest.proccess, quest.require);
    }

    public void SetupButton(Action onClickClaimRewardCallBack, Action onClickGoToQuestCallBack) =>
        (_onClickClaimRewardCallBack, _onClickGoToQuestCallBack) = (
            onClickClaimRewardCallBack,
            onClickGoToQuestCallBack
        );

    public void SetQuestProcessData(int process, int require)
    {
        _processBarView.Setup(process, require, ProcessBarView.Plain);
        _processBarView.SetupProcess(isLimitPoint: true);
    }

    protected override void OnCreate()
    {
        _btnClaim.OnClick(ClaimReward);
        _btnGoTo.OnClick(() => _onClickGoToQuestCallBack?.Invoke());
    }

    // The look comes first, so that a claim which fails at once can redraw the cell.
    void ClaimReward()
    {
        _soundManager.PlaySound(AudioList.button_click);
        SetData(_txtQuestTitle.Text, isClaim: true, canReward: true);
        _onClickClaimRewardCallBack?.Invoke();
    }
}
