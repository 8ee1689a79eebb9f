using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Shop;

/// <summary>The piggy bank on offer: its row in the table, the gems in it and the end of the offer.</summary>
public sealed class PiggyBankState
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    public int Tier { get; set; }
    public int Gems { get; set; }
    public long Ends { get; set; }
}
