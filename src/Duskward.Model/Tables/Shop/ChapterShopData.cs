using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>The pack that clearing a chapter puts on sale.</summary>
public sealed class ChapterShopData
{
    public string id = "";
    public int chapter;
    public float price;
    public float discount;
    public int gem;
    public int gold;

    [JsonProperty("design_random")]
    public int designRandom;

    [JsonProperty("key_gold")]
    public int keyGold;

    [JsonProperty("key_silver")]
    public int keySilver;
}
