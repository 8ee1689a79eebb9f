// PENDING
namespace Duskward.Game.Shop;

public sealed partial class NotEnoughCurrencyPopup : BasePopup
{
    public void SetData(string currency, int requiredQuantity, Action? cbComplete) { }
}
