namespace Duskward.Model.Battle;

/// <summary>The minions that one mega boss summons.</summary>
public sealed record SpawnMonsterSKillData(MonsterPref boss_mega, MonsterPref mob, float speed, float weight);
