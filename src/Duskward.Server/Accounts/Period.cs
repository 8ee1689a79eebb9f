namespace Duskward.Server.Accounts;

/// <summary>The spans of time after which counters and claims start afresh.</summary>
public enum Period
{
    Lifetime,
    FourHours,
    Day,
    Week,
    Month,
    Season,
    Event,
}
