namespace Duskward.Game.Weapons;

/// <summary>A strike. Evolved ones are credited to the base weapon too; the damage statistics sort that out.</summary>
public sealed class LightingAOEAnimation() : DamageArea(WeaponCategory.LightningEmitter);
