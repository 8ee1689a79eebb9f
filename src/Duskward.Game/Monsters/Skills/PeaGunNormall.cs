namespace Duskward.Game.Monsters;

/// <summary>The skill of a <see cref="PeaGun"/>.</summary>
public sealed class PeaGunNormall(PeaGun gun) : GunSkill(gun, checksFirst: false);
