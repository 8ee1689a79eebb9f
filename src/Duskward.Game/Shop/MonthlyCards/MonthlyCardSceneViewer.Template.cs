/*
 * Builds the screen's node tree: a dimmed backdrop, the title, the description, an empty row that
 * CreateCard fills, and a spinner that stays hidden until EnableLoading shows it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class MonthlyCardSceneViewer : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Solid(Theme.Ink.WithAlpha(.45f)),
            ui.Ribbon(ui.Text("monthly_cards_title", Theme.Title), Theme.Violet, 700).At(Anchor.Top, 0, -178),
            ui.Text("monthly_cards_des", Theme.Outlined(34).In(Theme.Cream)).Tall(56).DockTop(324, 48),
            ui.Row(gap: 20).At(Anchor.Top, 0, -400).As(out _cardContainer),
            ui.Spinner().Hidden().As(out _loadingObject)
        );
}
