using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The switches that the backend sets for every client.</summary>
public sealed class BackDoorConfig
{
    [JsonProperty("debug")]
    public Dictionary<string, object?> dictConfig = [];
}
