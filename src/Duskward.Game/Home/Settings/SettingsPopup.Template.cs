/*
 * Builds the settings dialog from top to bottom: switch tiles, one line per option, the link
 * buttons and the version text. Build puts the controls into fields through out parameters, and
 * OnCreate later reads those fields to set starting values and attach handlers, so the layout has
 * to exist by then. The static helpers make the repeated shapes and keep no state of their own.
 * The order of the keys passed to Options matters, because a handler knows a segment by its index
 * alone.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class SettingsPopup : ITemplate
{
    /// <summary>
    /// Shared by the segment rows and the language button, so that these controls are equally wide.
    /// </summary>
    const float OptionsWidth = 456;
    const float OptionGap = 8;

    /// <summary>
    /// As wide as a switch tile: three of 272 with two gaps of 18 make 852, so both rows span the
    /// same width.
    /// </summary>
    static readonly ButtonStyle LinkButton = new(Theme.Blue, 272, 104, 32);

    ToggleButton _btnSound = null!,
        _btnMusic = null!,
        _btnVibration = null!;
    /// <summary>
    /// Options fills each array in the order of its keys. Until Build has run they are empty, and
    /// indexing them would throw.
    /// </summary>
    Toggle[] _btnGraphic = [],
        _btnReduceVFX = [],
        _btnJoyStick = [];
    MyButton _btnLanguage = null!,
        _btnCopyId = null!,
        _btnFeedBack = null!,
        _btnPolicy = null!,
        _btnFixErrors = null!;
    Label _txtLanguage = null!,
        _txtUserId = null!,
        _txtVersion = null!;

    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "settings",
            ui.Column(
                16,
                ui.Row(
                    18,
                    SwitchTile(ui, out _btnSound, "Sound", "icon_sound_on", "settings_sound"),
                    SwitchTile(ui, out _btnMusic, "Music", "icon_music", "settings_music"),
                    SwitchTile(ui, out _btnVibration, "Vibration", "icon_vibration", "settings_vibration")
                ),
                Line(
                    ui,
                    "icon_stats",
                    "settings_graphics",
                    Options(ui, out _btnGraphic, "graphics_low", "graphics_normal", "graphics_high").Named("Graphics")
                ),
                Line(
                    ui,
                    "icon_sparkle",
                    "settings_reduce_effects",
                    Options(ui, out _btnReduceVFX, "option_on", "option_off").Named("ReduceEffects")
                ),
                Line(
                    ui,
                    "icon_joystick",
                    "settings_joystick",
                    Options(ui, out _btnJoyStick, "option_on", "option_off").Named("Joystick")
                ),
                Line(
                    ui,
                    "icon_language",
                    "settings_language",
                    ui.Button(out _btnLanguage, Theme.Secondary.Small with { Width = OptionsWidth })
                        .With(ui.Text(out _txtLanguage, Theme.Secondary.Small.Text))
                ),
                Line(
                    ui,
                    "icon_info",
                    "settings_player_id",
                    ui.Row(
                        12,
                        ui.Text(out _txtUserId, Theme.Caption.Right.In(Theme.Cream) with { MinSize = 14 })
                            .Sized(356, 60),
                        ui.IconButton(out _btnCopyId, "icon_copy", Theme.Blue, 88)
                    )
                ),
                ui.Space(0),
                ui.Row(
                    18,
                    ui.Button(out _btnPolicy, LinkButton, "privacy_policy"),
                    ui.Button(out _btnFeedBack, LinkButton, "feedback"),
                    ui.Button(out _btnFixErrors, LinkButton with { Hue = Theme.Red }, Constant.FIX_ERROR_TITLE)
                ),
                ui.Text(out _txtVersion, Theme.Hint)
            )
        );

    /// <summary>
    /// Stacks an on face and an off face in one box. The ToggleButton receives both and is attached
    /// to the tappable node, while the out parameter hands the same instance to the caller.
    /// </summary>
    static Node SwitchTile(Kit ui, out ToggleButton toggle, string name, string icon, string key)
    {
        var (on, off) = (Face(Theme.Green, "option_on"), Face(Theme.Grey, "option_off"));
        // The group covers the whole off face, so the icon and texts turn grey along with the
        // plate.
        off.Add(new CanvasGroup { Grey = true });
        return ui.Tappable(out var button, ui.Box(272, 232, on, off), name)
            .Having(toggle = new ToggleButton(button, on, off));

        Node Face(Hue hue, string stateKey) =>
            ui.On(
                    hue.Button,
                    ui.Column(
                        -2,
                        ui.Icon(icon, 100),
                        ui.Text(key, Theme.Value),
                        ui.Text(stateKey, Theme.Caption.In(Theme.Cream))
                    )
                )
                .Padded(18, 6, 18, 18)
                .Stretch();
    }

    /// <summary>
    /// The label flexes to take whatever width the control leaves, which keeps controls of
    /// different sizes at the end of the line.
    /// </summary>
    static Node Line(Kit ui, string icon, string key, Node control) =>
        ui.On(Theme.Inset, ui.Row(16, ui.Icon(icon, 68), ui.Text(key, Theme.Body.Left).Tall(96).Flex(), control))
            .Padded(20, 0)
            .Sized(Kit.DialogContentWidth, 128);

    /// <summary>Segments of which one is on, each named after its text key.</summary>
    static Node Options(Kit ui, out Toggle[] toggles, params string[] keys)
    {
        var row = ui.Row(OptionGap);
        // One gap is added before dividing, because each segment then gives up exactly one. Two
        // keys give (456 + 8) / 2 - 8 = 224, filling 456 exactly; three give 464 / 3 = 154, less 8
        // is 146, and integer division leaves the row 2 short at 454.
        var width = (OptionsWidth + OptionGap) / keys.Length - OptionGap;
        toggles = Array.ConvertAll(
            keys,
            key =>
            {
                // Lies between the dark plate and the text, so showing it lights the segment
                // without covering its label.
                var lit = ui.Background(Theme.Amber.Plate);
                var face = ui.On(Theme.Dark.Plate, ui.Box(width, 88, lit, ui.Text(key, Theme.Caption).Stretch(12)));
                row.With(ui.Tappable(out var button, face).Named(key));
                return face.Add(new Toggle(button, lit));
            }
        );
        // The group is not kept here, so it works through the toggles it is given. It is what ties
        // them together as a choice of one.
        _ = new ToggleGroup(toggles);
        return row;
    }
}
