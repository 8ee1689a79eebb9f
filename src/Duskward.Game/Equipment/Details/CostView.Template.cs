/*
 * Lays out a pill of fixed size where the owned and the required amount stand without a gap, so
 * they read as one figure; the left padding keeps them clear of the icon.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class CostView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
                Theme.Pill,
                ui.Row(
                        0,
                        ui.Text(out _txtCurrent, Theme.Value),
                        ui.Text(out _txtRequire, Theme.Value.In(Theme.Lilac)),
                        ui.Icon(out _imgIcon, 84).At(Anchor.Left, -8)
                    )
                    .Padded(76, 0, 20, 0)
            )
            .Sized(390, 68);
}
