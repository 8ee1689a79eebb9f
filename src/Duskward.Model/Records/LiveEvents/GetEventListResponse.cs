namespace Duskward.Model.Records;

/// <summary>The "events" game setting.</summary>
public sealed class GetEventListResponse
{
    public List<EventItemResponse> events = [];
}
