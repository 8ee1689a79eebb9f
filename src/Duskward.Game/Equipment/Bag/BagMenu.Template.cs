/*
 * Stacks the recycling list and a hidden "empty" column in one layer; SetData shows the column
 * when the tab has no items.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class BagMenu : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.List(out _scroller, spacing: 0, padding: 16).Stretch(4),
            ui.Column(20, ui.Icon("icon_bag", 180), ui.Text(emptyKey, Theme.Plain(36, Theme.Lilac)))
                .Hidden()
                .As(out _txtEmpty)
        );
}
