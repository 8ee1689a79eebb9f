/*
 * Lays out the dialog for one offer: title, item face over its quantity, and buy button. Build
 * assigns the fields through out arguments, so it must run before SetData writes to them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class BuyItemPopup : ITemplate
{
    Label _txtTitle = null!,
        _txtQuantity = null!;
    ItemFace _face = null!;
    ConfirmBuyButton _buy = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Column(
                gap: 36,
                ui.Showcase(
                    460,
                    ui.Column(gap: 16, ui.Box(250, 250, ui.Part(out _face)), ui.Text(out _txtQuantity, Theme.Title))
                ),
                ui.Part(out _buy)
            )
        );
}
