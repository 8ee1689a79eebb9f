/*
 * Both tables go through the same conversion, which turns the nested object that a row keeps under
 * each rarity's name into a list in enum order. Every rarity has to be there, or the load fails.
 */
using Duskward.Model.Records;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>The main stats of ordinary and of S-rank equipment.</summary>
public sealed class SkinStatSettings
{
    public List<SkinStatData> Data = [];
    public List<SkinStatData> DataRankS = [];

    public static SkinStatSettings Convert(string json, string jsonS) =>
        new() { Data = ConvertFromData(json), DataRankS = ConvertFromData(jsonS) };

    public static List<SkinStatData> ConvertFromData(string json) =>
        TableJson
            .Rows<JObject>(json)
            .ConvertAll(row => new SkinStatData
            {
                id = row.Text("id"),
                effect = row.Text("effect"),
                rarityStat = [.. Enum.GetNames<ItemRarity>().Select(rarity => StatOf(row, rarity))],
            });

    static SkinStat StatOf(JObject row, string rarity)
    {
        // A missing column and an explicit JSON null both end up as null here, so either one
        // throws.
        var stat =
            row[rarity]?.ToObject<SkinStat>()
            ?? throw new InvalidDataException($"Row {row.Text("id")} has no \"{rarity}\".");
        stat.rarity = rarity;
        return stat;
    }
}
