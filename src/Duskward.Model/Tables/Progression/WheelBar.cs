namespace Duskward.Model.Tables;

/// <summary>
/// The spin bar of the event's wheel: how many spins fill it, and what it pays once. The backend pays by it, and the
/// client shows it.
/// </summary>
public sealed record WheelBar(int BarSpins, Dictionary<string, int> BarReward);
