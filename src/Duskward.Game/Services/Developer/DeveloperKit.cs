/*
 * Adds the developer panels' button, labelled switch and window to the UI kit. Captions are drawn
 * as literals, not looked up as translation keys, and a button's or switch's caption also names
 * its node.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Services;

/// <summary>The parts of the developer panels, whose words are not translated.</summary>
static class DeveloperKit
{
    /// <summary>
    /// Without a hue the button is blue.
    /// </summary>
    public static Node DevButton(this Kit ui, out MyButton button, string caption, float width = 260, Hue? hue = null)
    {
        var style = new ButtonStyle(hue ?? Theme.Blue, width, Height: 96, TextSize: 32);
        return ui.Button(out button, style).With(ui.Literal(caption, style.Text)).Named(caption);
    }

    public static Node DevSwitch(this Kit ui, out Toggle toggle, string caption) =>
        ui.Row(16, ui.Literal(caption, Theme.Value), ui.Switch(out toggle).Named(caption));

    public static Node DevWindow(this Kit ui, string title, params ReadOnlySpan<Node?> rows) =>
        ui.Window(ui.Literal(title, Theme.Title), ui.Column(24, rows));
}
