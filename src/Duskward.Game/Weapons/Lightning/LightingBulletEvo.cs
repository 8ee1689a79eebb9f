namespace Duskward.Game.Weapons;

/// <summary>Carries an evolved strike to its point.</summary>
public sealed class LightingBulletEvo() : LightingBullet(AnimationPref.LightingEvoAOEAnimation);
