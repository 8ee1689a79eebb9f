namespace Duskward.Model.Records;

/// <summary>The kind of a row on the pass screen.</summary>
public enum BattlePassType
{
    Item,
    Box,
}
