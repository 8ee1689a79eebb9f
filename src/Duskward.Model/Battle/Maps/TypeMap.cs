namespace Duskward.Model.Battle;

/// <summary>The layout of an arena: boundless, a vertical road, or a fenced square.</summary>
public enum TypeMap
{
    Infinity,
    UpDown,
    Area,
}
