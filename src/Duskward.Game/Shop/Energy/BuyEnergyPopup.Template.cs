/*
 * Lays out the energy dialog: a description above two cards side by side, the first paid for with
 * a video and the second with gems. Build hands the labels and buttons out into the fields, so
 * nothing may write to them before it has run. The other half of the class then fills in texts,
 * click handlers and enabled states.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class BuyEnergyPopup : ITemplate
{
    Label _txtBuyGemQuantity = null!,
        _txtBuyGemRemainChange = null!,
        _txtBuyGemPrice = null!,
        _txtWatchAdsQuantity = null!,
        _txtWatchAdsRemainChange = null!;
    MyButton _btnBuyByGem = null!,
        _btnWatchAds = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "buy_energy_title",
            ui.Column(
                gap: 28,
                ui.Text("buy_energy_des", Theme.Body).Fill(),
                ui.Row(
                    gap: 28,
                    Offer(
                        ui,
                        "frame_card_good",
                        "stamina",
                        200,
                        out _txtWatchAdsQuantity,
                        out _txtWatchAdsRemainChange,
                        ui.VideoButton(out _btnWatchAds, out _, Theme.Positive with { Width = 330 })
                    ),
                    Offer(
                        ui,
                        "frame_card_excellent",
                        "energy_pack",
                        290,
                        out _txtBuyGemQuantity,
                        out _txtBuyGemRemainChange,
                        ui.PriceButton(out _btnBuyByGem, out _, out _txtBuyGemPrice, Theme.Primary with { Width = 330 })
                    )
                )
            )
        );

    /// <summary>
    /// Being static, it can't reach the fields, so the caller decides which labels receive the two
    /// texts. The button comes ready-made because the cards need different kinds. The glow stays at
    /// 380 while the picture size varies, 200 for the video card and 290 for the gem card.
    /// </summary>
    static Node Offer(
        Kit ui,
        string frame,
        string picture,
        float size,
        out Label quantity,
        out Label remaining,
        Node button
    ) =>
        ui.On(
            frame,
            ui.Box(
                412,
                630,
                ui.Text(out quantity, Theme.Outlined(52)).Tall(70).DockTop(12, 24),
                ui.Box(size, size, ui.Glow(380), ui.Icon(picture, size)).CenteredOn(Anchor.Top, 0, -250),
                ui.Text(out remaining, Theme.Caption.In(Theme.Lilac)).Tall(44).DockBottom(178, 28),
                button.At(Anchor.Bottom, 0, 36)
            )
        );
}
