using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Shop;

/// <summary>A bought card: when it ends, and the midnight up to which its daily gems have been paid.</summary>
public sealed record MonthlyCardState(long Ends, long PaidUntil)
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; init; }
}
