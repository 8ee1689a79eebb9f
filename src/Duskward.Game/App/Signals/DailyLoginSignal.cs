namespace Duskward.Game.App;

/// <summary>Whether a daily reward is waiting.</summary>
public sealed record DailyLoginSignal(bool haveNotice);
