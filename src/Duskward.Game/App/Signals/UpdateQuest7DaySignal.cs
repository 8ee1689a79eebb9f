namespace Duskward.Game.App;

/// <summary>Whether a 7-day quest reward is waiting, and whether the event is over.</summary>
public sealed record UpdateQuest7DaySignal(bool haveNotice, bool isExpired = false);
