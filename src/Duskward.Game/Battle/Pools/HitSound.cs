using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>The sound that a monster makes when a weapon hits it.</summary>
/// <param name="Channels">The kind whose sound sources it plays on: an evolved weapon keeps those of its base form.</param>
public readonly record struct HitSound(WeaponCategory Channels, AudioList Sound);
