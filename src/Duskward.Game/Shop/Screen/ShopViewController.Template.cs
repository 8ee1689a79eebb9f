/*
 * Puts the list over a translucent layer and assigns _scroller, which OnCreate needs.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ShopViewController : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(ui.Solid(Theme.Ink.WithAlpha(.45f)), ui.List(out _scroller, spacing: 28, padding: 56).Stretch());
}
