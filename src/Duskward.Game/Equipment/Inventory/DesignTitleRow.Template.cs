/*
 * Builds the row as a single equipment_designs divider, padded by 44.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class DesignTitleRow : ITemplate
{
    public Node Build(Kit ui) => ui.Column(0, ui.Divider("equipment_designs")).Padded(44, 0);
}
