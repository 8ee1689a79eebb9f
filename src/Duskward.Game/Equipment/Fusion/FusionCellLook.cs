namespace Duskward.Game.Equipment;

/// <summary>How a cell of the merge grid looks; a locked one ignores taps.</summary>
public enum FusionCellLook
{
    Available,
    Selected,
    Locked,
}
