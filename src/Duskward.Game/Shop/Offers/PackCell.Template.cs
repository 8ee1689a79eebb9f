using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public abstract partial class PackCell
{
    public const float Height = 290;

    MiniItemCell[] _rewardCells = [];
    Image _imgCellFrame = null!,
        _imgDiscountTag = null!;
    Label _txtTitle = null!,
        _txtPrice = null!,
        _txtDiscount = null!;
    MyButton _btnBuy = null!,
        _btnWatchAds = null!;
    Node _goNoti = null!,
        _goClaim = null!;

    /// <param name="goneKey">The text that replaces the buttons of a pack that cannot be had any more.</param>
    /// <param name="note">Stands over the buttons, in the card's heading.</param>
    protected Node BuildCard(Kit ui, string goneKey, Node? note = null)
    {
        var size = Theme.Primary with { Width = 250, Height = 116, TextSize = 42 };
        return ui.Layer(
            ui.On(
                    out _imgCellFrame,
                    "frame_card_normal",
                    ui.Layer(
                        // A size below the usual heading's, at which the tallest accents and vowel marks still keep
                        // inside the frame's band.
                        ui.Text(out _txtTitle, Theme.Outlined(40).Left)
                            .Named("Title")
                            .Sized(480, Kit.CardBandBottom - Kit.CardBandTop)
                            .At(Anchor.TopLeft, 36, -Kit.CardBandTop),
                        note?.At(Anchor.TopRight, -140, -12),
                        ui.Row(gap: 8, ui.Parts(out _rewardCells, 5)).At(Anchor.BottomLeft, 30, 44),
                        // One of the three shows at a time; a row lets a long video button grow to the left.
                        ui.Row(
                                0,
                                ui.StoreButton(out _btnBuy, out _txtPrice, size),
                                ui.VideoButton(out _btnWatchAds, out _goNoti, size with { Hue = Theme.Green }),
                                ui.Column(
                                        0,
                                        ui.Icon("icon_check", 84),
                                        ui.Text(goneKey, Theme.Value.In(Theme.Good)).Wide(size.Width)
                                    )
                                    .As(out _goClaim)
                            )
                            .Tall(size.Height)
                            .At(Anchor.BottomRight, -28, 44),
                        ui.SaleTag(out _imgDiscountTag, out _txtDiscount, 128).CenteredOn(Anchor.TopRight, -62, -52)
                    )
                )
                .Stretch(8, 12, 8, 0)
        );
    }
}
