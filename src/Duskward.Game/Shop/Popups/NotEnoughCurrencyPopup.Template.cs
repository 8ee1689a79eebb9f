/*
 * Lays out the missing currency's icon, the required amount, a hint and the go button. Build
 * assigns the fields through out arguments, so it must run before OnCreate wires the button and
 * SetData writes the texts.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class NotEnoughCurrencyPopup : ITemplate
{
    Label _txtTitle = null!,
        _txtGemRequired = null!,
        _txtDesc = null!;
    MyButton _btnGoNow = null!;
    ItemFace _face = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            ui.Text(out _txtTitle, Theme.Title),
            ui.Column(
                gap: 28,
                ui.Showcase(340, ui.Box(220, 220, ui.Part(out _face))),
                ui.Text(out _txtGemRequired, Theme.Highlight).Fill(),
                ui.Text(out _txtDesc, Theme.Body).Fill(),
                ui.Button(out _btnGoNow, Theme.Primary, "shop_go_now")
            )
        );
}
