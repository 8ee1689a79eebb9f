/*
 * Builds the lock popup's frame and sets the label and button that SetupData and OnCreate use.
 */
namespace Duskward.Game.UI;

public sealed partial class LockUserPopup : ITemplate
{
    Label _txtDescription = null!;
    MyButton _btnRedirect = null!;

    /// <summary>
    /// Not closable, so closeBtn and tapOutCloseBtn stay null and OnCreate wires neither.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "account_locked",
            ui.Column(
                gap: 36,
                ui.Icon("icon_lock", 168),
                ui.Panel(Theme.Inset, ui.Text(out _txtDescription, Theme.Body)).Padded(40, 48).Fill(),
                ui.Button(out _btnRedirect, Theme.Primary, "learn_more")
            ),
            closable: false
        );
}
