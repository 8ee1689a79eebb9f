namespace Duskward.Game.Shop;

/// <summary>One section of the shop's list.</summary>
public sealed class ShopDataRow : BaseDataRow
{
    public required string ShopType { get; init; }

    /// <summary>Takes the section's cell from the list and fills it.</summary>
    public required Func<RecyclingList, Component> Cell { get; init; }
}
