/*
 * Puts the chapter's title and description into the shared carousel, with the actions beneath.
 * Select, next and the locked hint occupy the same spot, so UpdateDescription hides all three
 * before at most one is shown again.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ChapterSelectView : ITemplate
{
    /// <summary>
    /// Distance from the bottom edge, shared by the three so that one replaces another in place.
    /// </summary>
    const float ActionsHeight = 290;

    Label _txtTitle = null!,
        _txtDesc = null!,
        _txtUnlockInfo = null!;
    MyButton _btnSelect = null!,
        _btnNext = null!;
    Node _goUnlockInfo = null!;

    public Node Build(Kit ui) =>
        Carousel(
            ui,
            "select_chapter",
            spacing: 670,
            cardsHeight: 800,
            ui.Layer(
                ui.Panel(
                        Theme.Panel,
                        ui.Text(out _txtTitle, Theme.Outlined(68)).Sized(840, 90),
                        ui.Text(out _txtDesc, Theme.Body.In(Theme.Cream)).Sized(840, 160)
                    )
                    .Padded(40, 32)
                    .At(Anchor.Top, 0, -16),
                ui.Button(out _btnSelect, Theme.Primary.Large, "select").CenteredOn(Anchor.Bottom, 0, ActionsHeight),
                ui.Button(out _btnNext, Theme.Secondary.Large, "next").CenteredOn(Anchor.Bottom, 0, ActionsHeight),
                ui.LockedHint(out _txtUnlockInfo).CenteredOn(Anchor.Bottom, 0, ActionsHeight).As(out _goUnlockInfo)
            )
        );
}
