using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The chapter chest that the player opens next.</summary>
public sealed class ChapterChestData
{
    [JsonProperty("chapter_id")]
    public string chapterId = "";
    public string chest = "";

    [JsonProperty("data")]
    public ChapterChestProgress progressData = new();
}
