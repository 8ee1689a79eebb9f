namespace Duskward.Model.Records;

/// <summary>The player's check-in events.</summary>
public sealed class CheckInEventResponse
{
    public List<CheckInEventData> events = [];
}
