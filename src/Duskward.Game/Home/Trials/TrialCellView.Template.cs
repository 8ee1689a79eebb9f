/*
 * Lays the trial tiles and the locked map in the same panel, so SetData must show one and hide the
 * other. The title plate is anchored at the top and gets its sprite later, as it depends on the
 * lock.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TrialCellView : ITemplate
{
    /// <summary>
    /// The tile count comes from TrialModes.All, which lets the tiles be paired with the modes by
    /// position.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(Theme.Panel)
                .Stretch(32, 44, 32, 0)
                .With(
                    ui.Row(24, ui.Parts(out _lsTrialViews, TrialModes.All.Count)).Stretch(0, 36, 0, 0),
                    ui.Background(Theme.Inset)
                        .Stretch(32, 62, 32, 30)
                        .With(ui.Icon(out _imgLockedMap, 270).Tinted(TrialView.DimTint), ui.Icon("icon_lock", 150))
                        .As(out _lockObject)
                ),
            ui.On(out _imgTitle, null, ui.Box(760, 88, ui.Text(out _txtTitle, Theme.Heading).Stretch(64, 4, 64, 4)))
                .At(Anchor.Top)
        );
}
