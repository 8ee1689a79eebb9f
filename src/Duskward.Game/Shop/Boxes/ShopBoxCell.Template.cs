/*
 * Lays out the section's three box panels side by side; the panels themselves are made with the
 * cell, not here.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ShopBoxCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Section(
            ShopType.ShopBox,
            ui.Row(
                gap: 20,
                ui.Part(_boxSmall).Named("BoxSmall"),
                ui.Part(_boxBig1).Named("BoxBig"),
                ui.Part(_boxBig10).Named("BoxBigTen")
            )
        );
}
