/*
 * Works out a day's state from its distance to the record's current day and passes it on to the
 * shared day row.
 */
namespace Duskward.Game.Events;

/// <summary>A day of the new player's check-in.</summary>
public sealed class CheckinDayCell : DayCell
{
    public void SetData(CheckInEventStreakData data, CheckInEventData eventData) =>
        Show(data.day, data.reward, StateOf(data.day, eventData), eventData.tsDailyExpired);

    /// <summary>
    /// With day 3 current and claimed, days 1 to 3 are Claimed, 4 is CountingDown and 5 is Locked.
    /// Expiry is tested first, so it locks even claimed days.
    /// </summary>
    static DayState StateOf(int day, CheckInEventData record) =>
        (day - record.day) switch
        {
            _ when record.isExpired => DayState.Locked,
            < 0 => DayState.Claimed,
            0 when record.isClaim => DayState.Claimed,
            0 when record.isUnlock => DayState.Claimable,
            1 when record.isClaim => DayState.CountingDown,
            _ => DayState.Locked,
        };
}
