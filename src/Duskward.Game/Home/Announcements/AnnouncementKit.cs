/*
 * Gives the announcement popups their common pieces as extension methods on Kit, called from each
 * popup's Build. Labels come back through out parameters so that the popup can fill them later.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The parts that the announcements share. Heights are measured from the middle of the screen.</summary>
static class AnnouncementKit
{
    public static Node Stage(this Kit ui, BasePopup popup, bool tapOut, params ReadOnlySpan<Node?> content) =>
        ui.Popup(popup, tapOut, content);

    /// <summary>A sunburst under a titled ribbon.</summary>
    public static Node Fanfare(this Kit ui, string titleKey, float y, float ribbonAbove = 370) =>
        ui.Box(
                0,
                0,
                ui.Rays(1200).Tinted(Theme.Lamplight),
                ui.Glow(900),
                ui.Ribbon(ui.Text(titleKey, Theme.Title), width: 700).CenteredOn(Anchor.Center, 0, ribbonAbove)
            )
            .CenteredOn(Anchor.Center, 0, y);

    /// <summary>
    /// The popup sets the words through the label, and they wrap within 920 by 150 units around
    /// height y.
    /// </summary>
    public static Node Announcement(this Kit ui, out Label text, float y) =>
        ui.Text(out text, Theme.Outlined(54).Wrapped).Sized(920, 150).CenteredOn(Anchor.Center, 0, y);

    /// <summary>
    /// The height is fixed, so the prompt stays in one place from popup to popup.
    /// </summary>
    public static Node TapPrompt(this Kit ui, out Label text) =>
        ui.Text(out text, Theme.Value.In(Theme.Cream))
            .Sized(800, 60)
            .CenteredOn(Anchor.Center, 0, -660)
            .Having(new FadeText());
}
