namespace Duskward.Game.Monsters;

/// <summary>The skill of a <see cref="PeaGunWithTarget"/>.</summary>
public sealed class PeaGunCircleSlow(PeaGunWithTarget gun) : GunSkill(gun, checksFirst: true);
