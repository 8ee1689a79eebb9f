namespace Duskward.Model.Battle;

/// <summary>The stats of a monster kind at one level.</summary>
public sealed record MonsterDataNormal(float Hp, float Speed, float AtkDmg, int Level);
