using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The chapter the player has reached and the longest survival in it, in seconds.</summary>
public sealed class PlayerChapterData
{
    public int chapter = 1;

    [JsonProperty("time_record")]
    public float timeRecord;
}
