/*
 * Builds the heading of a column: the name above, and below it either the open mark or the buy
 * button. Those two share the same place, so ShowOpen must show just one of them. The free
 * column's mark is a check, a sold column's an unlocked padlock, chosen here once by whether the
 * track has a product.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class AdvancementColumnHead : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            track.Hue.Plate,
            ui.Box(
                AdvancementCell.ColumnWidth,
                Height,
                ui.Text(track.NameKey, Theme.Name).Sized(256, 72).At(Anchor.Top, 0, -14),
                ui.On(
                        Theme.Inset,
                        ui.Column(
                            0,
                            ui.Icon(track.ProductId is null ? "icon_check" : "icon_unlock", 64),
                            ui.Text("advancement_open", Theme.Caption)
                        )
                    )
                    .Sized(236, 128)
                    .At(Anchor.Bottom, 0, 18)
                    .As(out _goOpen),
                ui.StoreButton(out _btnBuy, out _txtPrice, new ButtonStyle(Theme.Green, 240, 136, 34))
                    .At(Anchor.Bottom, 0, 16)
            )
        );
}
