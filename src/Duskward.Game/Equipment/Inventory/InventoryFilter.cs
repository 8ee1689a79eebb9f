namespace Duskward.Game.Equipment;

/// <summary>The orders of the equipment grid. The names are stored, and in lower case they are text keys.</summary>
public enum InventoryFilter
{
    By_Level,
    By_Quality,
    By_Slot,
}
