namespace Duskward.Server.Events;

/// <summary>An event of the calendar. The rows follow each other without a gap and start over after the last.</summary>
sealed record EventRow(string Id, string Title, EventCurrentType Type, int Days, List<EventCenterType> Parts);
