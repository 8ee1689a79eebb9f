/*
 * Lays out the cheat panel over a backdrop and fills the control fields, which OnCreate then
 * connects to the game manager. It starts hidden, and a tap on the area around the window closes
 * it.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Services;

[Template(GameScene.Cheat)]
public sealed partial class CheatViewController : ITemplate
{
    public Node Build(Kit ui)
    {
        return ui.Layer(
                ui.Solid(Theme.Backdrop),
                ui.Escapes(ui.TapArea(out _btnTapOut)),
                ui.DevWindow(
                    "Cheats",
                    ui.Row(40, ui.DevSwitch(out _fastLevel, "Fast level"), ui.DevSwitch(out _noDamage, "No damage")),
                    Numbers(_drops, "Magnet", "Meat", "Bomb").With(ui.DevButton(out _chestBtn, "Set drops", 220)),
                    Numbers(_hero, "Hp", "Dmg", "Speed").With(ui.DevButton(out _playerBtn, "Set hero", 220)),
                    ui.DevButton(out _quitBtn, "To menu", 360, Theme.Red)
                )
            )
            .Hidden();

        // A name's position is its index in the array and must match the order in which the values
        // are unpacked: "Speed" is _hero[2]. Each array has three places, so a fourth name would
        // throw.
        Node Numbers(TextInput[] inputs, params string[] names) =>
            ui.Row(12, [.. names.Select((name, i) => ui.Input(out inputs[i], name, 196).Named(name))]);
    }
}
