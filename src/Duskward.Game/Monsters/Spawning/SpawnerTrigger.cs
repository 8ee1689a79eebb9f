using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A spawn point; it is able while it lies in the spawn area.</summary>
public sealed class SpawnerTrigger() : ZonePoint(Tag.SpawnArea);
