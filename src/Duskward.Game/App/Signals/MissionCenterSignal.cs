namespace Duskward.Game.App;

/// <summary>Whether a mission reward is waiting.</summary>
public sealed record MissionCenterSignal(bool haveNotice);
