/*
 * Lists the event's login days and claims them through MainPopup, which owns the data and the
 * claim flow. SetData rebuilds the list from MainPopup.LoginData. That can be null, so HasData has
 * to be checked before HasNotice or SetData is used.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The event's login days, the claimable one on top and the claimed ones at the bottom.</summary>
public sealed partial class LoginEventMenu : EventCenterMenu
{
    RecyclingList _scroller = null!;

    public override bool HasData => MainPopup.LoginData is not null;

    public override bool HasNotice => Data.checkin_proccess.Exists(day => day is { can_claim: true, is_claim: false });

    GetCheckinEventData Data => MainPopup.LoginData!;

    public override void SetData()
    {
        _txtDesEvent.Text = MainPopup.LocalizeBySize("event_center_login_des");
        var data = Data;
        _scroller.Load(
            data.checkin_proccess.InClaimOrder(day => day.can_claim, day => day.is_claim),
            DayCell.Height,
            (LoginCellView cell, CheckinProccess day) =>
            {
                cell.SetData(day, data.refresh_timestamp, data.checkin_day);
                // Bound together with the data, so a cell that is given another day also claims
                // that day.
                cell.SetCallback(() => OnClaimReward(day.id));
            }
        );
    }

    void OnClaimReward(string id)
    {
        if (MainPopup.CheckOnline(RequestTexts.NotConnected))
            MainPopup
                .Claim(async service => (await service.ClaimCheckinEventData(EventId, id))?.reward.OrNone())
                .Forget();
    }
}
