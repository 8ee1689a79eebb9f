/*
 * Draws one pack page, the banner with title, reward cells and sale tag above the higher price and
 * the buy button; SetData fills in the fields that Build assigns.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ChapterPackItem : ITemplate
{
    public const float Height = 584;

    MyButton _btnBuyChapter = null!;
    Image _imgFrame = null!;
    Label _txtTitle = null!,
        _txtDiscountPrice = null!,
        _txtSaleValue = null!,
        _txtPrice = null!;
    /// <summary>
    /// Five cells, one for each line that SetItemRewardData can show; they start hidden and are
    /// switched on only for contents the pack has. A sixth kind of content needs a sixth cell, as
    /// Zip drops what has no cell.
    /// </summary>
    RewardItemCell[] _lsItemCells = [];

    public Node Build(Kit ui) =>
        ui.On(
            Theme.Panel,
            ui.Box(
                ShopSection.Width,
                Height,
                ui.Picture(out _imgFrame, "iap_banner_1")
                    .At(Anchor.Top)
                    .With(
                        ui.Text(out _txtTitle, Theme.Outlined(54).Left).Sized(540, 76).At(Anchor.TopLeft, 40, -22),
                        ui.Grid(3, 10, [.. ui.Parts(out _lsItemCells, 5).Select(cell => cell.Sized(132, 132).Hidden())])
                            .At(Anchor.TopLeft, 40, -102),
                        ui.SaleTag(out _, out _txtSaleValue, 170, lines: 2).CenteredOn(Anchor.TopRight, -96, -96)
                    ),
                ui.Row(
                        gap: 36,
                        ui.Text(out _txtDiscountPrice, Theme.Heading.In(Theme.Lilac))
                            .With(ui.Box(170, 6, ui.Solid(Theme.Bad)).Turned(8)),
                        ui.StoreButton(out _btnBuyChapter, out _txtPrice, Theme.Primary)
                    )
                    .At(Anchor.Bottom, 0, 28)
            )
        );
}
