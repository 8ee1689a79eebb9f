/*
 * Stacks the face's layers and assigns the fields that Show and ShowRank fill; the rank's 1.05
 * anchors let it overhang the edge by 5%.
 */
namespace Duskward.Game.UI;

public sealed partial class ItemFace : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(out _frame, "frame_normal"),
            Spanning(ui.Picture(out _picture), new(.14f, .16f), new(.86f, .88f)),
            Spanning(ui.Text(out _amount, Theme.Outlined(32).Right), new(.06f, .05f), new(.92f, .3f)),
            Spanning(ui.Picture(out _rank), new(.69f, .69f), new(1.05f, 1.05f)).Hidden()
        );
}
