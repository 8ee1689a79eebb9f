// PENDING
namespace Duskward.Game.Equipment;

public sealed partial class InfoSpecialBoxPopup : BasePopup
{
    public void SetData(List<ItemClass> lsClass, ItemRarity rarity, bool isItemS) { }
}
