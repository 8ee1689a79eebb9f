/*
 * Adds to the shared card a small label where SetData writes the purchases left.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class IAPEventCenterCell : ITemplate
{
    public Node Build(Kit ui) =>
        BuildCard(ui, "shop_sold_out", ui.Text(out _txtLimitChance, Theme.Caption.Right).Sized(280, 64));
}
