using Duskward.Model.Records;
using Duskward.Model.Rules;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>Every equipment item of the game, with its rarity skills.</summary>
public sealed class EquipmentSkillsSettings
{
    /// <summary>
    /// The classes whose texts make the table, in the order they are read. Rows keep it, so the choice chests list
    /// their items in it, not in slot order.
    /// </summary>
    public static IReadOnlyList<ItemClass> ReadOrder { get; } =
    [ItemClass.shoes, ItemClass.clothing, ItemClass.belt, ItemClass.gloves, ItemClass.necklace, ItemClass.weapon];

    public List<EquipmentSkillsSettingsData> Data = [];

    public List<EquipmentSkillsSettingsData> SItems => Data.FindAll(row => EquipmentRules.IsSRankId(row.id));

    public List<EquipmentSkillsSettingsData> NormalItems => Data.FindAll(row => !EquipmentRules.IsSRankId(row.id));

    public static EquipmentSkillsSettings Convert(params IEnumerable<string> jsonOfEachClass) =>
        new()
        {
            Data =
            [
                .. jsonOfEachClass
                    .SelectMany(TableJson.Rows<JObject>)
                    .Select(row => new EquipmentSkillsSettingsData
                    {
                        id = row.Text("id"),
                        skillRarity = GetEquipmentSkillRarity(row),
                    }),
            ],
        };

    public static List<EquipmentSkillRarity> GetEquipmentSkillRarity(JObject row) =>
        [
            .. from rarity in Enum.GetValues<ItemRarity>()
            let skill = (row[rarity.ToString()] as JObject)?.Properties().LastOrDefault()
            where skill != null
            select new EquipmentSkillRarity
            {
                rarity = rarity,
                stat = skill.Name,
                value = (int)skill.Value,
                isPercent = IsSkillValuePercent(skill.Name),
            },
        ];

    public static bool IsSkillValuePercent(string stat) => stat is "hp" or "speed_percent" or "armor" or "atk";
}
