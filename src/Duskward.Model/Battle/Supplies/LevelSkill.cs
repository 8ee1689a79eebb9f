namespace Duskward.Model.Battle;

/// <summary>The value of one supply level; its meaning depends on the supply's <see cref="TypeSkill"/>.</summary>
public sealed record LevelSkill(int Damage);
