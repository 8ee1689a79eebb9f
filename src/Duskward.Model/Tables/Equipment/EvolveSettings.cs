/*
 * Both tables are parsed into loose JSON objects, which a mapper per ladder then turns into typed
 * rows, because several columns are not named like the fields they fill. A column that is missing
 * or null reads as 0 or as an empty text.
 */
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>The hero's two ladders of lasting upgrades.</summary>
public sealed class EvolveSettings
{
    public List<BoostSettingData> BoostData = [];
    public List<EvolveSettingData> EvolveData = [];

    public static EvolveSettings Convert(string boostJson, string evolveJson) =>
        new()
        {
            BoostData = TableJson.Rows<JObject>(boostJson).ConvertAll(BoostOf),
            EvolveData = TableJson.Rows<JObject>(evolveJson).ConvertAll(EvolveOf),
        };

    static BoostSettingData BoostOf(JObject row)
    {
        // The column's name is the stat: the first one above 0, in enum order, wins. With none,
        // the stat falls back to the enum's zero value and the value to 0.
        var stat = Enum.GetValues<BoostStatType>().FirstOrDefault(stat => row.Number(stat.ToString()) > 0);
        return new()
        {
            id = row.Text("id"),
            statId = stat,
            value = Math.Max(0, row.Number(stat.ToString())),
            level = row.Number("level"),
            gold = row.Number("gold"),
        };
    }

    static EvolveSettingData EvolveOf(JObject row) =>
        new()
        {
            id = row.Text("id"),
            level = row.Number("level"),
            dna = row.Number("dna"),
            skill = new() { stat = row.Text("id_effect"), value = row.Number("stat") },
        };
}
