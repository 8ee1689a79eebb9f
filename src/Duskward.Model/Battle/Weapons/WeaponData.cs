namespace Duskward.Model.Battle;

/// <summary>A weapon's numbers in brief.</summary>
public sealed record WeaponData(float Damage, float Delay, float Number, float Distance, float TimeEffect, string Des);
