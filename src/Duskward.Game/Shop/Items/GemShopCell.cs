namespace Duskward.Game.Shop;

/// <summary>The gem packs of the store.</summary>
public sealed class GemShopCell() : NormalShopCell(ShopType.ShopGem)
{
    protected override void Fill() =>
        FillSlots(Game.GameSettings.ShopSettings.ShopGem, (slot, row) => slot.ShowGemData(row));
}
