/*
 * Lays out the quick patrol dialog from top to bottom: icon, description, rewards, remaining
 * claims, and a row with the video button beside the stamina button. The price is a label inside
 * the latter, so that SetData can fill it in.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class PatrolQuickClaimPopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "quick_patrol_title",
            ui.Column(
                28,
                ui.Showcase(280, ui.Icon("icon_quickpatrol", 230)),
                ui.Text(out _txtDesc, Theme.Body).Fill(),
                ui.Part(out _rewards),
                ui.Text(out _txtClaimTimes, Theme.Value.In(Theme.Cream)),
                ui.Row(
                    32,
                    ui.VideoButton(out _btnAds, out _goAdsNotice, Theme.Secondary),
                    ui.Button(out _btnClaim, Theme.Primary)
                        .With(ui.IconText("stamina", out _txtPrice, Theme.Primary.Text))
                )
            )
        );
}
