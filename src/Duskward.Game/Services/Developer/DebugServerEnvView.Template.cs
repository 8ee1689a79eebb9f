/*
 * Lays out the environment screen and fills the fields that OnCreate connects. The three
 * environment buttons set both hosts at once, while each input has its own button, so typed text
 * counts only once that button is pressed.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Services;

public sealed partial class DebugServerEnvView : ITemplate
{
    /// <summary>
    /// The choice label repeats what the tester typed, so RichText is off there and markup in a
    /// host or device id shows as plain characters.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Screen(
            "bg_splash",
            ui.DevWindow(
                "Environment",
                ui.Row(
                    16,
                    ui.DevButton(out _btnProduction, "Production"),
                    ui.DevButton(out _btnStaging, "Staging"),
                    ui.DevButton(out _btnDevelop, "Develop")
                ),
                ui.Row(
                    16,
                    ui.Input(out _ipDebugUrl, "host:port", 540).Named("Host"),
                    ui.DevButton(out _btnUseDebugUrl, "Use host")
                ),
                ui.Row(
                    16,
                    ui.Input(out _ipDeviceId, "device id", 540).Named("DeviceId"),
                    ui.DevButton(out _btnUseDeviceId, "Use id")
                ),
                ui.Text(out _txtChoice, Theme.Hint with { RichText = false }),
                ui.DevButton(out _btnStartGame, "Start game", 420, Theme.Amber)
            )
        );
}
