using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Accounts;

/// <summary>
/// The times that a clock behind for a day brought back, as they were: a clock that was behind and comes right again
/// gets them back, while a clock that was ahead before and is right now keeps them brought back.
/// </summary>
public sealed class HeldBackTimes
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    /// <summary>Where the calendar stood before it went back.</summary>
    public long From { get; set; }

    /// <summary>How far it went back.</summary>
    public long By { get; set; }

    /// <summary>The calendar of the latest request since the times were held.</summary>
    public long Seen { get; set; }

    /// <summary>Each time by its name: what it was, and what it was brought back to.</summary>
    public Dictionary<string, HeldTime> Times { get; set; } = [];
}

/// <param name="Was">The time before the clock brought it back.</param>
/// <param name="Latest">What the clock brought it back to; a time changed since then stays as it is.</param>
public sealed record HeldTime(long Was, long Latest)
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; init; }
}
