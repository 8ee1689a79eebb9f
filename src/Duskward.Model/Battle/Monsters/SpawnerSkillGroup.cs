/*
 * Wraps the parsed summons rows in table order; a JSON null gives an empty list instead of null.
 */
namespace Duskward.Model.Battle;

/// <summary>The minions of all summoning bosses.</summary>
public sealed class SpawnerSkillGroup
{
    public List<SpawnMonsterSKillData> LsdataSpawn { get; init; } = [];

    public static SpawnerSkillGroup Convert(string json) =>
        new() { LsdataSpawn = JsonRows.Parse<SpawnMonsterSKillData>(json) };
}
