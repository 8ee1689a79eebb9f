/*
 * Lays out the S box with one framed prize for each equipment slot in an arc around it, over two
 * texts and the button that leads to the shop.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class ShopSBannerPopup : ITemplate
{
    MyButton _btnGoToShop = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "title_box_s",
            ui.Column(
                gap: 32,
                ui.Showcase(
                    640,
                    [
                        ui.Icon("box_s", 380).CenteredOn(Anchor.Center, 0, -100),
                        .. EquipmentRules.Slots.Select((slot, index) => Prize(ui, slot, index)),
                    ]
                ),
                ui.Text("shop_s_banner_title", Theme.Highlight).Fill(),
                ui.Text("shop_s_banner_des", Theme.Body).Fill(),
                ui.Button(out _btnGoToShop, Theme.Primary, "shop_go_now")
            )
        );

    /// <summary>One S item of the arc over the box.</summary>
    static Node Prize(Kit ui, ItemClass slot, int index)
    {
        // The angle falls by 34 for each slot: 175, 141, 107 and so on. A sixth slot lands on 5,
        // which mirrors the first. The unequal factors 325 and 300 make the arc slightly wider
        // than a circle, and the 80 taken from its height below lowers the whole arc.
        var place = Mathf.Direction(175 - index * 34) * new Vector2(325, 300);
        return ui.On(
                "frame_excellent",
                ui.Box(140, 140, ui.Icon($"{slot}_s", 104), ui.Icon("icon_s", 52).CenteredOn(Anchor.TopRight, -16, -16))
            )
            .CenteredOn(Anchor.Center, place.X, place.Y - 80);
    }
}
