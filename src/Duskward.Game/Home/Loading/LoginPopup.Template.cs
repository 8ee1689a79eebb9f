/*
 * Stacks the logo, label, meter and guest button in one column. Building it fills the three
 * fields, so it must run before OnCreate wires them; closable is false, and LoadNextScene hides
 * the popup.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class LoginPopup : ITemplate
{
    MyButton _btnLoginGuest = null!;
    Slider _progressBar = null!;
    Label _txtLoadingBar = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "sign_in",
            ui.Column(
                gap: 32,
                ui.Picture("logo").Sized(640, 328),
                ui.Text(out _txtLoadingBar, Theme.Value).Sized(Kit.DialogContentWidth, 52),
                ui.Meter(out _progressBar, Theme.Amber, width: 760),
                ui.Button(out _btnLoginGuest, Theme.Primary, "play_as_guest").Wide(520)
            ),
            closable: false
        );
}
