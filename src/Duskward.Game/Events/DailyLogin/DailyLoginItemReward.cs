using Duskward.Game.App;

namespace Duskward.Game.Events;

/// <summary>One day of the daily login. While it can be claimed the whole card is its button.</summary>
public sealed partial class DailyLoginItemReward : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    public void SetData(QuestProcessData data, int day, Action claimAction)
    {
        var isClaimable = data is { canClaim: true, isClaim: false };
        _dayTxt.Text = _localizer.GetNumbered(LocalizedKey.DAY, day);
        _claimedPanel.SetActive(data.isClaim);
        Array.ForEach(_lsNoticeObj, mark => mark.SetActive(isClaimable));
        _lsRewardCells.Show(data.reward, (cell, reward) => cell.Show(reward));
        _btnClaim.RemoveAllListeners();
        _btnClaim.OnClick(claimAction);
    }
}
