/*
 * Shows the check-in days and claims the current one. SetData has to come first, as the texts, the
 * reload and the claim all depend on the event's name. GetData swaps in a newer record,
 * SetDataMenu fills the list from the fields, and a tap on a day's button leads through OnClaim to
 * ClaimDay.
 */
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The new player's check-in: a streak of days, of which one can be claimed each day.</summary>
public sealed partial class CheckinEventPopup : ClaimPopup
{
    [Inject]
    readonly Trackers _trackers = null!;

    List<CheckInEventStreakData> _streakData = [];
    CheckInEventData _eventData = new();

    /// <summary>
    /// An expired event has no reset left to wait for; otherwise both the day's end and the event's
    /// end count.
    /// </summary>
    protected override IEnumerable<long> ResetTimes =>
        _eventData.isExpired ? [] : [_eventData.tsDailyExpired, _eventData.tsExpiredCheckInDate];

    /// <summary>
    /// One claim a day, so this is 0 or 1 and drops as soon as ClaimDay marks the record.
    /// </summary>
    protected override int ClaimsLeft => _eventData.isClaim ? 0 : 1;

    protected override string ClaimFailedKey => RequestTexts.Claim.Failure;

    public void SetData(List<CheckInEventStreakData> streakData, CheckInEventData eventData)
    {
        (_streakData, _eventData) = (streakData, eventData);
        // The text keys are built from the event's name: "abc" needs both "title_abc" and
        // "abc_des".
        _txtTitle.Text = Localizer.GetLocalize("title_" + eventData.name);
        _txtDescription.Text = Localizer.GetLocalize(eventData.name + "_des");
        _timeLeft.Format = seconds =>
            seconds > 0
                ? Utilities.FormatDateTimeFromTimestampByLocalize(seconds, Localizer)
                : Localizer.GetLocalize("checkin_newbie_expired");
        ShowData();
        GameManager.LogScreenEvent(TrackingEventName.DAILY_REWARD_SCREEN_EVENT);
    }

    protected override async Task<bool> GetData()
    {
        if (!await PlayerService.GetPlayerCheckInEvent())
            return false;
        // Looks the event up again by name and keeps the held record if the list is null or lacks
        // it, so _eventData is never null here.
        _eventData = GameManager.AdminData.checkinEvents?.Find(record => record.name == _eventData.name) ?? _eventData;
        return true;
    }

    /// <summary>
    /// Falls back on the record already held, so the days still appear after a failed load.
    /// </summary>
    protected override void OnLoadFailed() => ShowData();

    protected override void SetDataMenu()
    {
        _timeLeft.Start(_eventData.tsExpiredCheckInDate);
        _scroller.Load(
            _streakData,
            DayCell.Height,
            (CheckinDayCell cell, CheckInEventStreakData day) =>
            {
                // The field is read as each cell is filled, so cells filled after a reload use the
                // new record.
                cell.SetData(day, _eventData);
                cell.SetCallback(OnClaim);
            }
        );
    }

    void OnClaim()
    {
        if (CheckOnline(RequestTexts.NotConnected))
            Claim(ClaimDay).Forget();
    }

    /// <summary>
    /// A null result means that the claim failed; the record is then left unmarked and nothing is
    /// tracked.
    /// </summary>
    async Task<List<RewardItemData>?> ClaimDay(PlayerService service)
    {
        if (await service.ClaimCheckInEvent(_eventData.name) is not { } rewards)
            return null;
        // The day must not offer itself again should the reload fail.
        _eventData.isClaim = true;
        _trackers.TrackingClaimRewardAttribution(isAds: false);
        return rewards;
    }
}
