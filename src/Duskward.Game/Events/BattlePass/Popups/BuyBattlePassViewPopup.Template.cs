/*
 * Builds the purchase dialog from top to bottom: a banner with the sales text, an inset list of
 * rewards, and the store button with its price. Build must have run before OnCreate and SetData,
 * which use the button, the price label and the list that it fills.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BuyBattlePassViewPopup : ITemplate
{
    RecyclingList _scroller = null!;
    MyButton _btnBuy = null!;
    Label _txtPriceBattlePass = null!;

    /// <summary>
    /// The list is inset by 6 at the top and bottom of a box 960 tall, so 948 are left for the rows
    /// to scroll in.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            BattlePassKey.PremiumTitle,
            ui.Column(
                gap: 24,
                ui.Picture("banner_pass")
                    .Sized(Kit.DialogContentWidth, 340)
                    .With(
                        ui.Text("battle_pass_premium_des", Theme.Outlined(44).Left.Wrapped)
                            .Sized(430, 270)
                            .At(Anchor.Left, 40)
                    ),
                ui.On(
                    Theme.Inset,
                    ui.Box(
                        Kit.DialogContentWidth,
                        960,
                        ui.List(out _scroller, spacing: 20, padding: 16).Stretch(0, 6, 0, 6)
                    )
                ),
                ui.StoreButton(
                    out _btnBuy,
                    out _txtPriceBattlePass,
                    Theme.Primary with
                    {
                        Width = 520,
                        Height = 148,
                        TextSize = 60,
                    }
                )
            )
        );
}
