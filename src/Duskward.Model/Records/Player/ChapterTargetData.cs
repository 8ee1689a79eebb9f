using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>A goal within a chapter.</summary>
public sealed class ChapterTargetData
{
    public string name = "";

    [JsonProperty("is_claim")]
    public bool isClaim;
    public Dictionary<string, object?> reward = [];
}
