namespace Duskward.Game.Monsters;

/// <summary>A thorn that flies on through the hero.</summary>
public sealed class ThronPeaBullet : BodyProjectile;
