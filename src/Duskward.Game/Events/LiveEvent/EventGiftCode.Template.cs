/*
 * Draws the gift code dialog with its icons, text and button. Build must run before OnCreate,
 * which hooks the button stored here in _btnGoToShop.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class EventGiftCode : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "gift_code_title",
            ui.Column(
                gap: 36,
                ui.Showcase(
                    420,
                    ui.Icon("gm", 140).Turned(16).CenteredOn(Anchor.Center, -250, -50),
                    ui.Icon("key_gold", 140).Turned(-16).CenteredOn(Anchor.Center, 250, -50),
                    ui.Icon("icon_giftcode", 320)
                ),
                ui.Text("gift_code_des", Theme.Body).Fill(),
                ui.Button(out _btnGoToShop, Theme.Primary, "gift_code_go")
            )
        );
}
