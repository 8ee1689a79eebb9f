namespace Duskward.Game.Equipment;

/// <summary>An evolve node, and whether it is bought (claimed) or can be bought now (unlocked).</summary>
public sealed record EvolveCellData(EvolveSettingData Data, bool IsClaim, bool IsUnlock);
