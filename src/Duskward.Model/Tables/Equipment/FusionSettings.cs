using Duskward.Model.Records;

namespace Duskward.Model.Tables;

/// <summary>The fusion rules, a row for each rarity.</summary>
public sealed class FusionSettings
{
    public List<FusionSettingData> Data = [];

    public static FusionSettings Convert(string json) => new() { Data = TableJson.Rows<FusionSettingData>(json) };

    public FusionSettingData? Of(ItemRarity rarity) => Data.Find(row => row.rarity == rarity);
}
