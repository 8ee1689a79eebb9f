namespace Duskward.Game.Monsters;

/// <summary>The skill of a <see cref="BoomerangPhoneGun"/>.</summary>
public sealed class BoomerangPhoneGunSkill(BoomerangPhoneGun gun) : GunSkill(gun, checksFirst: false);
