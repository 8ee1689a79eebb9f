namespace Duskward.Model.Records;

/// <summary>The login days of a live event.</summary>
public sealed class GetCheckinEventData
{
    public long refresh_timestamp;
    public List<CheckinProccess> checkin_proccess = [];
    public int checkin_day;
}
