namespace Duskward.Model.Battle;

/// <summary>How a monster kind moves.</summary>
public enum TypeMonsterMove
{
    ToPlayer,
    CrossPlayer,
    NoRotate,
    ToListTarget,
    ToRandomTarget,
}
