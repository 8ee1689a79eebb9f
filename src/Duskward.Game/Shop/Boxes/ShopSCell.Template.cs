/*
 * Draws the S box section: a heading, then one panel with the banner, the two guarantee lines and
 * the two open buttons. Build assigns the fields through out parameters, so it has to run before
 * SetData writes texts and prices into them. The names ending in 1 belong to the button for one
 * box, those ending in 10 to the one for ManyBoxes, whose count comes from the settings and need
 * not be ten.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ShopSCell : ITemplate
{
    /// <summary>
    /// Includes the heading, so it stays the height of the whole section when PanelHeight changes.
    /// </summary>
    public const float Height = ShopSection.HeadingHeight + PanelHeight;

    const float PanelHeight = 604;

    MyButton _btnBuy1 = null!,
        _btnBuy10 = null!,
        _btnInfo = null!;
    /// <summary>
    /// The guarantee for the S rank goes to _txtSRankGuaranteeDesc and any other to
    /// _txtGuaranteeDesc; one missing from the data leaves its label untouched.
    /// </summary>
    Label _txtOpen1 = null!,
        _txtOpen10 = null!,
        _txtPrice1 = null!,
        _txtPrice10 = null!,
        _txtGuaranteeDesc = null!,
        _txtSRankGuaranteeDesc = null!;
    Image _imgPrice1 = null!,
        _imgPrice10 = null!;

    public Node Build(Kit ui) =>
        ui.Section(
            ui.Text("title_box_s", Theme.Heading),
            ui.On(
                Theme.Panel,
                ui.Box(
                    ShopSection.Width,
                    PanelHeight,
                    ui.Picture("banner_box_s")
                        .At(Anchor.Top)
                        .With(
                            ui.Column(
                                    gap: 12,
                                    ui.Text("title_box_s", Theme.Title.Left.In(Theme.Gold)).Fill(),
                                    ui.Text("box_s_des", Theme.Plain(30, Theme.Cream).Left).Tall(80).Fill(),
                                    Guarantee(ui, "icon_excellent", out _txtGuaranteeDesc),
                                    Guarantee(ui, "icon_s", out _txtSRankGuaranteeDesc)
                                )
                                .Wide(530)
                                .At(Anchor.Left, 40),
                            ui.IconButton(out _btnInfo, "icon_info", Theme.Blue, 84).At(Anchor.TopRight, -22, -22)
                        ),
                    ui.Row(
                            gap: 40,
                            ui.OpenButton(
                                out _btnBuy1,
                                out _txtOpen1,
                                out _imgPrice1,
                                out _txtPrice1,
                                Theme.Secondary with
                                {
                                    Width = 420,
                                }
                            ),
                            ui.OpenButton(
                                out _btnBuy10,
                                out _txtOpen10,
                                out _imgPrice10,
                                out _txtPrice10,
                                Theme.Primary with
                                {
                                    Width = 420,
                                }
                            )
                        )
                        .At(Anchor.Bottom, 0, 28)
                )
            )
        );

    /// <summary>
    /// Makes one pill with an icon and hands its label back through text, so that each call fills a
    /// different field; the label flexes to take the width the icon leaves.
    /// </summary>
    static Node Guarantee(Kit ui, string icon, out Label text) =>
        ui.On(
                Theme.Pill,
                ui.Row(gap: 10, ui.Icon(icon, 48), ui.Text(out text, Theme.Outlined(28).Left).Flex())
                    .Padded(14, 0, 22, 0)
                    .Tall(66)
            )
            .Fill();
}
