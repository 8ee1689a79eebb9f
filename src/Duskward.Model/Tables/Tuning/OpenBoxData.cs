using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>An outcome of the lucky chest.</summary>
public sealed class OpenBoxData
{
    [JsonProperty("spin_id")]
    public string Id = "";

    /// <summary>The upgrades granted: the last digit of the id.</summary>
    [JsonIgnore]
    public int Quantity;

    [JsonProperty("rate")]
    public float Rate;

    [JsonProperty("gold")]
    public int Gold;

    [JsonProperty("chapter")]
    public int ChapterIndex;

    [JsonProperty("number_chest")]
    public int NumberChest;
}
