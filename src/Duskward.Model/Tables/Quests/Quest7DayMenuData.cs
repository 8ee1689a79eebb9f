using Newtonsoft.Json;

namespace Duskward.Model.Tables;

/// <summary>A quest of the first seven days; the first requirement column that is set gives its kind.</summary>
public sealed class Quest7DayMenuData
{
    const string Unset = "0";

    public string id = "";
    public int day;
    public int star;
    public int gem;
    public int chapter;
    public int evolve;

    [JsonProperty("key_evolution")]
    public int keyEvolution;
    public int login;
    public int level;

    [JsonProperty("wear_equipment")]
    public string wearEquipment = Unset;

    [JsonProperty("level_equipment")]
    public int levelEquipment;

    [JsonProperty("use_equipment")]
    public string useEquipment = Unset;

    [JsonProperty("use_equipment_level")]
    public int useEquipmentLevel;

    [JsonProperty("kill_monsters")]
    public int killMonsters;

    [JsonProperty("receive_gold")]
    public int receiveGold;

    [JsonProperty("receive_gem")]
    public int receiveGem;

    [JsonProperty("open_chest_big")]
    public int openChestBig;
    public string description = "";
    public string value = "";

    /// <summary>The kind and the value of the first requirement column that is set.</summary>
    public (QuestType Type, string Value) Requirement()
    {
        // In the order of QuestType.
        object[] columns =
        [
            chapter,
            evolve,
            keyEvolution,
            login,
            level,
            wearEquipment,
            levelEquipment,
            useEquipment,
            useEquipmentLevel,
            killMonsters,
            receiveGold,
            receiveGem,
            openChestBig,
        ];
        var index = Array.FindIndex(columns, column => $"{column}" != Unset);
        return index < 0 ? (QuestType.None, "") : ((QuestType)index, $"{columns[index]}");
    }
}
