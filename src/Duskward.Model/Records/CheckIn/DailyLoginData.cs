namespace Duskward.Model.Records;

/// <summary>The daily login reward: a row of days and a track of chests.</summary>
public sealed class DailyLoginData
{
    public List<DailyCheckin> daily_checkin = [];
    public List<DailyCheckin> daily_process = [];
    public long refresh_timestamp;
    public int total_checkin_days;
}
