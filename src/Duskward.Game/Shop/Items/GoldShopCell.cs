namespace Duskward.Game.Shop;

/// <summary>The offers of some hours of patrol gold.</summary>
public sealed class GoldShopCell() : NormalShopCell(ShopType.ShopGold)
{
    protected override void Fill() =>
        FillSlots(Game.GameSettings.ShopSettings.ShopGold, (slot, row) => slot.ShowGoldData(row));
}
