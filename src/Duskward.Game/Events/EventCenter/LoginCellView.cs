/*
 * Turns a login day's data into the state of its cell.
 */
namespace Duskward.Game.Events;

/// <summary>A login day of the live event.</summary>
public sealed class LoginCellView : DayCell
{
    public void SetData(CheckinProccess data, long refreshTimestamp, int checkinDay)
    {
        // With checkinDay 3, an unclaimable day 4 counts down and day 5 is locked.
        var state = data switch
        {
            { is_claim: true } => DayState.Claimed,
            { can_claim: true } => DayState.Claimable,
            _ => data.day > checkinDay + 1 ? DayState.Locked : DayState.CountingDown,
        };
        Show(data.day, data.rewards, state, refreshTimestamp);
    }
}
