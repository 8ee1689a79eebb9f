using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A chest's spot in a square arena; it is able while it lies in the view.</summary>
public sealed class SpawnerWoodenBoxTrigger() : ZonePoint(Tag.Visible);
