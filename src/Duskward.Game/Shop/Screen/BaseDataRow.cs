namespace Duskward.Game.Shop;

/// <summary>A row of a recycling list.</summary>
public class BaseDataRow
{
    public float Height { get; init; } = 100;
    public int RowType { get; init; }
}
