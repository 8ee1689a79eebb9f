namespace Duskward.Game.Monsters;

/// <summary>The skill of a <see cref="PoisonExploGun"/>.</summary>
public sealed class PoisonExploGunNormal(PoisonExploGun gun) : GunSkill(gun, checksFirst: false);
