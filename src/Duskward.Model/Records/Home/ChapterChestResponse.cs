using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The reply that carries the next chapter chest.</summary>
public sealed class ChapterChestResponse
{
    [JsonProperty("chapters_chest")]
    public ChapterChestData chapterChest = new();
}
