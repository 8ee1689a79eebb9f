/*
 * Takes its whole layout from BuildCard, with "claimed" as the argument.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class DailyDiscountCell : ITemplate
{
    public Node Build(Kit ui) => BuildCard(ui, "claimed");
}
