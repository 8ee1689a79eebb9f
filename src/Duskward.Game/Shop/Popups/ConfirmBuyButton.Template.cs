/*
 * Builds one price button, whose out arguments assign the fields that SetData fills.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ConfirmBuyButton : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Row(0, ui.PriceButton(out _btnBuy, out _imgBuyCurrency, out _txtBuyPrice, Theme.Primary, "ConfirmBuy"));
}
