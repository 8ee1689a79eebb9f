/*
 * Builds the counter and the bar with its chests, and fills the fields that ShowProgress and
 * ShowChests use, so Build has to run before either of them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class ChestTrack : ITemplate
{
    public Node Build(Kit ui)
    {
        var chests = ui.Parts(out _lsChest, ChestCount);
        var bar = ui.Bar(out _barFill, Theme.Amber, BarWidth, 36);
        foreach (var (place, chest) in chests.Index())
        {
            // The chest stands so high that its number falls on the mark.
            var spot = new Vector2((place + 1f) / ChestCount, .5f);
            // With five chests the spots lie at .2, .4, .6, .8 and 1 of the bar's width, so the
            // last chest stands at its very end.
            bar.With(ui.On(Theme.Violet.Plate, ui.Box(80, 54)).CenteredOn(spot), chest.CenteredOn(spot, 0, 90));
        }
        return ui.On(
                Theme.Inset,
                ui.Box(
                    0,
                    Height,
                    bar.At(Anchor.Right, -84, -62),
                    ui.Icon(counterIcon, 120).As(out _icon).CenteredOn(Anchor.Left, 76, 30),
                    ui.Text(out _txtTotal, Theme.Highlight).Wide(130).CenteredOn(Anchor.Left, 76, -62)
                )
            )
            .Fill();
    }
}
