namespace Duskward.Model.Battle;

/// <summary>The layout words of the map table.</summary>
public enum MapDataRawType
{
    Infinity,
    Square,
    Vertical,
}
