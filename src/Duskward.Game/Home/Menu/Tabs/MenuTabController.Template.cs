/*
 * Lays the cells in a docked row and attaches the group that keeps one of them selected.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class MenuTabController : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(Theme.Strip, ui.Row(0, Array.ConvertAll(_lsTabBtn, ui.Part)))
            .Tall(Height)
            .DockBottom()
            .Blocking()
            .Having(new MenuTabGroup(_lsTabBtn));
}
