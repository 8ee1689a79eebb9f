/*
 * Builds the frame that the carousel views share, and fills the fields that CarouselView drives:
 * pager, arrows and the panel's canvas group.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public abstract partial class CarouselView
{
    /// <summary>
    /// The info panel begins where the cards end, CardsInset + cardsHeight from the top: 340 + 800
    /// = 1140 for cards 800 high.
    /// </summary>
    protected Node Carousel(Kit ui, string titleKey, float spacing, float cardsHeight, Node info) =>
        ui.Layer(
            ui.Box(
                    0,
                    cardsHeight,
                    ui.Rays(1000).Tinted(Theme.Lamplight.WithAlpha(.3f)),
                    ui.Pager(out _scroller, spacing, SideScale).Stretch(),
                    ui.IconButton(out _btnPageLeft, "icon_arrow_right").At(Anchor.BottomLeft, 80, 6),
                    ui.IconButton(out _btnPageRight, "icon_arrow_right").At(Anchor.BottomRight, -80, 6)
                )
                .DockTop(CardsInset),
            ui.Ribbon(ui.Text(titleKey, Theme.Title), Theme.Violet, 720).At(Anchor.Top, 0, -TitleInset),
            ui.Layer(info).Stretch(0, CardsInset + cardsHeight, 0, 0).Having(out _canvasInfo)
        );
}
