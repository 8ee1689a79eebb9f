using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupPauseGame : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.TapArea(out _tapOutBtn),
            ui.Window(
                ui.Text("pause_title", Theme.Title),
                ui.Column(
                    gap: 18,
                    ui.Text("pause_weapons", Theme.Heading),
                    ui.Row(8, ui.Parts(out LsMainItem_Weapon, PlayerManager.Slots)),
                    ui.Space(4),
                    ui.Text("pause_supplies", Theme.Heading),
                    ui.Row(8, ui.Parts(out LsMainItem_Skill, PlayerManager.Slots)),
                    ui.Space(16),
                    ui.Row(
                        36,
                        ui.IconButton(out _quitBtn, "icon_home", Theme.Red, 132),
                        ui.IconButton(out _dataBtn, "icon_stats", Theme.Blue, 132),
                        ui.Tappable(
                            out _soundBtn,
                            ui.On(
                                out _soundBtnImg,
                                null,
                                ui.Box(132, 140, ui.Icon(out _soundImg, 82).CenteredOn(Anchor.Center, 0, 6))
                            )
                        )
                    ),
                    ui.Space(4),
                    ui.Escapes(ui.Button(out _resumeBtn, Theme.Primary with { Width = 468 }, "pause_resume"))
                )
            ),
            QuitBox(ui)
        );
}
