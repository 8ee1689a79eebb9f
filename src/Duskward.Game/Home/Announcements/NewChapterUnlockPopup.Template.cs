/*
 * Lays out the chapter popup with its map, title, story panel and prompt. A tap closes it through
 * tapOut, and since the prompt's text is fixed, its label is discarded and a UITextLocalizer
 * supplies the words.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class NewChapterUnlockPopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Stage(
            this,
            tapOut: true,
            ui.Fanfare("new_chapter_title", y: 190, ribbonAbove: 480),
            ui.Icon(out _imgMap, 720).CenteredOn(Anchor.Center, 0, 190),
            ui.Text(out _txtTitleMap, Theme.Outlined(76).In(Theme.Gold))
                .Sized(920, 100)
                .CenteredOn(Anchor.Center, 0, -260),
            ui.Panel(Theme.Panel, ui.Text(out _txtDesc, Theme.Body))
                .Padded(44, 36)
                .Wide(880)
                .CenteredOn(Anchor.Center, 0, -450),
            ui.TapPrompt(out _).Having(new UITextLocalizer("tap_to_close"))
        );
}
