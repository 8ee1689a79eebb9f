namespace Duskward.Model.Tables;

/// <summary>
/// How long a patrol must be out before it can be claimed and how long it goes on gathering, and what a quick patrol
/// gives and costs: the backend keeps the books by it, and the client's claim button waits as long.
/// </summary>
public sealed record PatrolLimits(
    int MinMinutes,
    int MaxMinutes,
    int QuickMinutes,
    int QuickStamina,
    int QuickPerDay,
    int QuickVideosPerDay
);
