using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The price of raising an item from one level to the next.</summary>
public sealed class LevelUpItemData
{
    [JsonProperty("level_item")]
    public int level;
    public int gold;

    [JsonProperty("design_frag")]
    public int fragDesign;
}
