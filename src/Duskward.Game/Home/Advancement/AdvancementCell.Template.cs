/*
 * Lays out one row: the level badge on the rail and a reward for each track, in the order in which
 * SetData pairs them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class AdvancementCell : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer([
            ui.On(out _imgLevel, null, ui.Box(108, 100, ui.Text(out _txtLevel, Theme.Heading).Stretch(10)))
                .CenteredOn(Anchor.Left, RailX),
            .. ui.Parts(out _rewards, AdvancementTrack.All.Count)
                .Select((reward, column) => reward.CenteredOn(Anchor.Left, ColumnX(column))),
        ]);
}
