/*
 * Builds one level's row: a dark well for the free reward, another for the premium ones, and the
 * level badge on the rail between them.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassCell : ITemplate
{
    /// <summary>
    /// The wells stop RailGap short of the rail on both sides: in a row 988 wide they span 14 to
    /// 324 and 384 to 974.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
                Well(ui).Stretch(14, 0, Width - RailX + RailGap, 0),
                Well(ui).Stretch(RailX + RailGap, 0, 14, 0),
                ui.LevelBadge(out _badge, out _txtLevel, 104).CenteredOn(Anchor.Left, RailX)
            )
            .With([
                .. ui.Parts(out _tiles, TileXs.Length)
                    .Select((tile, i) => tile.Named(PassTrack.All[i].Id).CenteredOn(Anchor.Left, TileXs[i])),
            ]);

    static Node Well(Kit ui) => ui.Background(Theme.Round).Tinted(Theme.Ink.WithAlpha(.25f));
}
