/*
 * Builds the bubble's nodes and assigns the labels and tail that Show and Follow use, so it must
 * run before them.
 */
namespace Duskward.Game.UI;

public sealed partial class InfoBubble : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Panel(
                Theme.Bubble,
                ui.Text(out _title, Theme.Plain(38, Theme.Ink)),
                ui.Text(out _description, Theme.OnPaper),
                ui.Picture("kit_tail").At(Anchor.Bottom, 0, -TailHeight).As(out _tail)
            )
            .Spaced(6)
            .At(Anchor.Bottom);
}
