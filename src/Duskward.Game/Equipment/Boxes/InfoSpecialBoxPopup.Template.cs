/*
 * Stacks the chest header above an inset list, whose height SetData works out from the row count.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class InfoSpecialBoxPopup : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Dialog(
            this,
            "box_preview_title",
            ui.Column(28, ui.Part(out _header), ui.On(Theme.Inset, ui.List(out _scroller, spacing: 0, Margin)).Fill())
        );
}
