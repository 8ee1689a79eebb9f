namespace Duskward.Game.Equipment;

/// <summary>A boost node, and whether it is bought (claimed) or can be bought now (unlocked).</summary>
public sealed record BoostCellData(BoostSettingData Data, bool IsClaim, bool IsUnlock);
