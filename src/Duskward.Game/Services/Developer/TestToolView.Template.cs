/*
 * Lays out the home screen's test panel, hidden at first, and fills the fields that OnCreate
 * connects to the battle launcher, the game manager and the developer tools.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Services;

public sealed partial class TestToolView : ITemplate
{
    /// <summary>
    /// The map captions differ from the field names: "Open map" starts the Infinity layout, "Road
    /// map" UpDown, "Arena map" Area and "Empty map" the test map. The trial buttons are paired by
    /// position with the trial table, so "Trial 1" starts its first entry.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
                ui.Solid(Theme.Backdrop),
                ui.Escapes(ui.TapArea(out _btnTapOut)),
                ui.DevWindow(
                    "Test",
                    ui.Row(
                        16,
                        ui.DevButton(out _btnLoop, "Open map"),
                        ui.DevButton(out _btnUpdown, "Road map"),
                        ui.DevButton(out _btnArea, "Arena map")
                    ),
                    ui.Row(
                        16,
                        ui.DevButton(out _btnTrial_1, "Trial 1"),
                        ui.DevButton(out _btnTrial_2, "Trial 2"),
                        ui.DevButton(out _btnTrial_3, "Trial 3")
                    ),
                    ui.Row(
                        16,
                        ui.DevButton(out _btnTestLevel, "Empty map"),
                        ui.DevButton(out _btnNextChapter, "Skip chapter", 360, Theme.Amber)
                    ),
                    ui.Row(16, ui.DevButton(out _btnCheat, "Cheats"), ui.DevButton(out _btnConsole, "Console")),
                    ui.DevSwitch(out _toggleTestIAP, "Test purchases")
                )
            )
            .Hidden();
}
