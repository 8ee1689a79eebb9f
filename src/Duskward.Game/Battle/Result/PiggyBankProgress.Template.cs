/*
 * Lays out the piggy bank strip at the bottom of the battle result and, through its out arguments,
 * fills the fields that Show and PutAway use. The layer starts hidden, and Show activates it.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PiggyBankProgress : ITemplate
{
    /// <summary>
    /// The piggy stands beside the group, not in it, so it stays visible when PutAway fades the
    /// panel. The zero-sized box only marks where the piggy flies to.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
                ui.On(
                        Theme.Panel,
                        ui.Box(
                            900,
                            190,
                            ui.Text(out _txtPiggyTitle, Theme.Value.Left).Sized(420, 52).At(Anchor.TopLeft, 200, -20),
                            ui.IconText("gm", out _txtCurrentGem, Theme.Value).At(Anchor.TopRight, -36, -20),
                            ui.Bar(out _progress, Theme.Pink, 664, 44).At(Anchor.BottomLeft, 200, 60),
                            ui.Text(out _txtLowest, Theme.Caption).At(Anchor.BottomLeft, 204, 18),
                            ui.Text(out _txtHighest, Theme.Caption).At(Anchor.BottomRight, -40, 18)
                        )
                    )
                    .Having(out _group)
                    .CenteredOn(Anchor.Bottom, 0, 130),
                ui.Icon(out _piggy, 160).CenteredOn(Anchor.Bottom, -350, 130),
                ui.Box(0, 0).CenteredOn(Anchor.BottomRight, -110, 110).As(out _flyTo)
            )
            .Hidden();
}
