using Duskward.Model.Records;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>Reads the JSON text of a designer table.</summary>
public static class TableJson
{
    public static List<T> Rows<T>(string json) => JsonConvert.DeserializeObject<List<T>>(json) ?? [];

    /// <summary>Reads the tables of a content folder by name, such as "shop/boxes".</summary>
    public static Func<string, string> In(string contentFolder) =>
        name => File.ReadAllText(Path.Combine(contentFolder, "tables", name + ".json"));

    internal static string Text(this JObject row, string key) => (string?)row[key] ?? "";

    internal static int Number(this JObject row, string key) => (int?)row[key] ?? 0;

    /// <summary>The columns that hold more than 0, as rewards.</summary>
    internal static IEnumerable<RewardItemData> Amounts(
        this JObject row,
        params (string Column, string ItemId)[] columns
    ) =>
        columns
            .Select(column => new RewardItemData(column.ItemId, row.Number(column.Column)))
            .Where(reward => reward.quantity > 0);
}
