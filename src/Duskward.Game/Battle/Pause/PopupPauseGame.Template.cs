/*
 * Lays out the pause menu and, as a hidden layer within the same popup, the question whether to
 * quit. Build sets the fields declared here, and the other half of the class attaches the clicks
 * and fills the slots and sound pictures on activation.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupPauseGame : ITemplate
{
    PauseItemMain[] LsMainItem_Weapon = [],
        LsMainItem_Skill = [];
    MyButton _quitBtn = null!,
        _dataBtn = null!,
        _resumeBtn = null!,
        _soundBtn = null!,
        _confirmQuitBtn = null!,
        _stayBtn = null!;
    Button _tapOutBtn = null!;
    /// <summary>
    /// Build gives these two no picture of their own; LoadSprite sets both when the menu is
    /// activated and after the sound is switched.
    /// </summary>
    Image _soundImg = null!,
        _soundBtnImg = null!;
    /// <summary>
    /// The first is the whole quit layer, which is shown and hidden; the second is only its window,
    /// which is scaled on opening so that the backdrop does not grow with it.
    /// </summary>
    Node _quitPopup = null!,
        _quitWindow = null!;

    /// <summary>
    /// The popup's own tapOut is off and a separate tap area takes its place, because a tap outside
    /// must go through Resume, which also ends the pause.
    /// </summary>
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

    /// <summary>
    /// The backdrop blocks, so that the menu behind takes no taps while the question is open.
    /// </summary>
    Node QuitBox(Kit ui) =>
        ui.Layer(
                ui.Solid(Theme.Backdrop).Stretch(-300).Blocking(),
                ui.Window(
                        ui.Text("pause_quit_title", Theme.Title),
                        ui.Column(
                            gap: 40,
                            ui.Panel(Theme.Inset, ui.Text("pause_quit_text", Theme.Body)).Padded(40, 56).Fill(),
                            ui.Row(
                                32,
                                ui.Button(out _confirmQuitBtn, Theme.Danger, "pause_quit"),
                                ui.Escapes(ui.Button(out _stayBtn, Theme.Primary, "pause_stay"))
                            )
                        )
                    )
                    .As(out _quitWindow)
            )
            .Hidden()
            .As(out _quitPopup);
}
