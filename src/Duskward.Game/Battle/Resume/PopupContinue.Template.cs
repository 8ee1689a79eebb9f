/*
 * Lays out the offer to resume an interrupted battle, with a button to give up and one to
 * continue. Tapping outside is turned off, because closing this popup without resuming clears the
 * snapshots, so it should take a deliberate press.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupContinue : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("battle_continue_title", Theme.Title),
                    ui.Column(
                        gap: 32,
                        ui.Box(260, 240, ui.Glow(420), ui.Icon("hero", 240)),
                        ui.Panel(Theme.Inset, ui.Text("battle_continue_text", Theme.Body)).Fill(),
                        ui.Row(
                            gap: 32,
                            ui.Button(out _btnGiveUp, Theme.Danger, "battle_give_up"),
                            ui.Button(out _btnOk, Theme.Primary, "battle_continue")
                        )
                    )
                )
                .With(ui.CloseButton(out closeBtn))
        );
}
