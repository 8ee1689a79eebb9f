namespace Duskward.Game.Shop;

/// <summary>A list row that only groups item slots.</summary>
public sealed class ShopCellGroup : Component
{
    public void SetData(int startingIndex) =>
        Node.GetAllInChildren<ShopItemCell>(includeInactive: true).ForEach(slot => slot.SetActive(true));
}
