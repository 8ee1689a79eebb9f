using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskward.Server.Home;

/// <summary>When the patrol was last claimed, and the fractions of a find that were left over then.</summary>
public sealed class PatrolState
{
    /// <inheritdoc cref="AccountState.Newer"/>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Newer { get; set; }

    public long Since { get; set; }
    public double Designs { get; set; }
    public double Items { get; set; }
}
