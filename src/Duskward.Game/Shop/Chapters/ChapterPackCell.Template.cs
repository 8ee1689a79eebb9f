/*
 * Lays the pager out with the previous and next buttons over its lower corners.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ChapterPackCell : ITemplate
{
    public Node Build(Kit ui)
    {
        var next = ui.IconButton(out _btnNext, "icon_back", Theme.Blue, 100);
        // Both buttons use icon_back, so this one is turned half round; the lookup goes by the
        // icon's name.
        next.Find("icon_back")!.Turned(180);
        return ui.Section(
            ShopType.ShopChapter,
            ui.Box(
                ShopSection.Width,
                ChapterPackItem.Height,
                ui.Pager(out _pageScroller, spacing: 1060).Sized(1080, ChapterPackItem.Height + 16),
                ui.IconButton(out _btnPrev, "icon_back", Theme.Blue, 100).At(Anchor.BottomLeft, 32, 38),
                next.At(Anchor.BottomRight, -32, 38)
            )
        );
    }
}
