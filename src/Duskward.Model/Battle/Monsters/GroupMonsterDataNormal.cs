namespace Duskward.Model.Battle;

/// <summary>A monster kind's stats per level and its weight against knockback.</summary>
public sealed record GroupMonsterDataNormal(MonsterPref Type, List<MonsterDataNormal> LsMonster, float Weight);
