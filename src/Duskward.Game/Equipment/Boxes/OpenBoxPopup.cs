// PENDING
namespace Duskward.Game.Equipment;

public sealed partial class OpenBoxPopup : BasePopup
{
    public void SetData(List<ShopItemData> lsItems, string boxId) { }
}
