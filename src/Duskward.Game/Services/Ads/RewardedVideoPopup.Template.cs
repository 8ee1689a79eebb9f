/*
 * Builds the popup's dialog and hands the bar, the time label and the skip button to the fields
 * that OnCreate wires up. The dialog is not closable, so the popup's own code hides it, on a skip
 * or when the countdown ends.
 */
using Duskward.Game.UI;

namespace Morvane.Ads;

public sealed partial class RewardedVideoPopup : ITemplate
{
    Image _progress = null!;
    Label _txtTimeLeft = null!;
    MyButton _btnSkip = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "video_title",
            ui.Column(
                gap: 28,
                ui.On(Theme.Inset, ui.Box(Kit.DialogContentWidth, 420, ui.Rays(400), ui.Icon("icon_video", 220))),
                ui.Text("video_no_advert", Theme.Body),
                ui.Bar(out _progress, Theme.Green, width: 760, height: 64)
                    .With(ui.Text(out _txtTimeLeft, Theme.Caption)),
                ui.Escapes(ui.Button(out _btnSkip, Theme.Quiet, "video_skip")).Wide(520)
            ),
            closable: false
        );
}
