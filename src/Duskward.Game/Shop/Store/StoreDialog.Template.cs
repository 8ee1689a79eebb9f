using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class StoreDialog : ITemplate
{
    Image _imgProduct = null!;
    Label _txtProduct = null!,
        _txtAmount = null!,
        _txtPrice = null!;
    Node _amount = null!;
    MyButton _btnStoreBuy = null!,
        _btnStoreCancel = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "store_title",
            ui.Column(
                gap: 32,
                ui.On(
                        Theme.Inset,
                        ui.Row(
                                gap: 32,
                                ui.Box(240, 240, ui.Glow(340), ui.Icon(out _imgProduct, 220)),
                                ui.Column(
                                        gap: 12,
                                        ui.Text(out _txtProduct, Theme.Heading.Left).Fill(),
                                        ui.IconText("gm", out _txtAmount, Theme.Value)
                                            .Named("Amount")
                                            .Hidden()
                                            .As(out _amount),
                                        ui.Text(out _txtPrice, Theme.Title.Left.In(Theme.Gold)).Fill()
                                    )
                                    .Aligned(Anchor.Left)
                                    .Flex()
                            )
                            .Padded(32)
                    )
                    .Fill(),
                ui.On(
                        Theme.Paper,
                        ui.Row(
                                gap: 24,
                                ui.Icon("icon_shield_check", 104),
                                ui.Text("store_no_charge", Theme.OnPaper.Left).Flex()
                            )
                            .Padded(32, 32, 32, 44)
                    )
                    .Fill(),
                ui.Row(
                    gap: 32,
                    ui.Escapes(ui.Button(out _btnStoreCancel, Theme.Secondary, "cancel")),
                    ui.Button(out _btnStoreBuy, Theme.Positive, "store_buy")
                )
            ),
            closable: false
        );
}
