using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Battles;

/// <summary>A battle that was started. It stays open across restarts until its result is credited.</summary>
/// <param name="Trial">The trial's difficulty; none in a chapter battle.</param>
public sealed record BattleEntry(string Id, int Chapter, TrialMode Trial)
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; init; }

    /// <summary>
    /// When the backend started it, by its <see cref="PlayerAccount.Steady"/> clock. A resumed battle keeps it. Older
    /// saves have 0.
    /// </summary>
    public long Started { get; set; }

    /// <summary>The seconds from its start that it was paid for, which no other battle of the account is paid for.</summary>
    public long Paid { get; set; }

    public bool IsCredited { get; set; }
}
