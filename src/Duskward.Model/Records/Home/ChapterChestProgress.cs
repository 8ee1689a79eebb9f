using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>Whether a chapter chest has been reached and claimed.</summary>
public sealed class ChapterChestProgress
{
    [JsonProperty("is_claim")]
    public bool isClaim;

    [JsonProperty("is_unlock")]
    public bool isUnlock;
}
