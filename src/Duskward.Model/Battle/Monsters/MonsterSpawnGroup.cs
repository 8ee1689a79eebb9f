namespace Duskward.Model.Battle;

/// <summary>The monster kinds that schedules can name.</summary>
public sealed class MonsterSpawnGroup
{
    public List<MonsterSpawn> DataGroup { get; init; } = [];

    public static MonsterSpawnGroup Convert(string json) => new() { DataGroup = JsonRows.Parse<MonsterSpawn>(json) };

    public static MonsterSpawn CreateMonsterSpawnData(int id) => new() { TypeMonster = (MonsterPref)id };

    /// <summary>The row of that kind, or the first row.</summary>
    public MonsterSpawn GetData(MonsterPref index) => DataGroup.Find(kind => kind.TypeMonster == index) ?? DataGroup[0];
}
