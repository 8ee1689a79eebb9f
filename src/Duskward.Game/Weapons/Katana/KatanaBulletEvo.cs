namespace Duskward.Game.Weapons;

/// <summary>The slash of the evolved sword.</summary>
public sealed class KatanaBulletEvo() : KatanaBullet(WeaponCategory.KatanaEvo);
