/*
 * Fills the shared carousel with the chest's description, reward cells and claim button or hint. A
 * hidden blocking layer is added over the whole carousel, and ShowClaiming turns it on so that
 * cards and arrows cannot be used during a claim.
 */
using Duskward.Game.Equipment;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ChapterUnlockView : ITemplate
{
    /// <summary>
    /// The cells are built once and switched on or off for each chest, so this is the most rewards
    /// that can show.
    /// </summary>
    const int RewardSlots = 5;
    const float ActionsHeight = 290;

    RewardItemCell[] _rewardCells = [];
    MyButton _btnClaim = null!;
    Label _txtInfoClaim = null!,
        _txtDescription = null!;
    Node _goInfoClaim = null!,
        _goBlock = null!;

    public Node Build(Kit ui) =>
        Carousel(
                ui,
                "chapter_chests",
                spacing: 450,
                cardsHeight: 740,
                ui.Layer(
                    ui.Panel(
                            Theme.Panel,
                            ui.Text(out _txtDescription, Theme.Outlined(52)).Sized(880, 96),
                            ui.On(Theme.Inset, ui.Row(12, ui.Parts(out _rewardCells, RewardSlots)).Sized(888, 220))
                        )
                        .At(Anchor.Top, 0, -10),
                    ui.Button(out _btnClaim, Theme.Primary.Large, "claim").CenteredOn(Anchor.Bottom, 0, ActionsHeight),
                    ui.LockedHint(out _txtInfoClaim).CenteredOn(Anchor.Bottom, 0, ActionsHeight).As(out _goInfoClaim)
                )
            )
            .With(ui.Layer().Blocking().Hidden().As(out _goBlock));
}
