using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskward.Model.Tables;

/// <summary>A chapter and the map it is fought on.</summary>
public sealed class ChapterInfoSettingsData
{
    public string id = "";

    [JsonProperty("chapter_unlock")]
    public int chapter;

    [JsonConverter(typeof(StringEnumConverter))]
    public ChapterInfoType type;
}
