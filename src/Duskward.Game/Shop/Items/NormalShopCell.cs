using Duskward.Game.Player;

namespace Duskward.Game.Shop;

/// <summary>A section that is a grid of item slots.</summary>
public abstract partial class NormalShopCell(string shopType) : Component
{
    const int Columns = 3;
    const int Slots = 6;
    const float Gap = 20;

    ShopItemCell[] _shopCells = [];
    Action<PurchasePackData> _cbBuyItem = null!;

    [Inject]
    protected GameManager Game { get; private set; } = null!;

    public static float HeightFor(int offers) =>
        ShopSection.HeadingHeight
        - Gap
        + (Math.Min(offers, Slots) + Columns - 1) / Columns * (ShopItemCell.Height + Gap);

    public void SetData(Action<PurchasePackData> cbBuyItem)
    {
        _cbBuyItem = cbBuyItem;
        Fill();
    }

    protected abstract void Fill();

    /// <summary>Shows as many offers as there are slots for, and hides the slots left over.</summary>
    protected void FillSlots<TOffer>(List<TOffer> offers, Action<ShopItemCell, TOffer> show)
    {
        foreach (var (index, slot) in _shopCells.Index())
        {
            slot.SetActive(index < offers.Count);
            if (index >= offers.Count)
                continue;
            slot.Reset(shopType, _cbBuyItem);
            show(slot, offers[index]);
        }
    }
}
