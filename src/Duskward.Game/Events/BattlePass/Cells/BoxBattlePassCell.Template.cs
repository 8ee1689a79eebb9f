/*
 * Lays out the chest row on a card, with the tappable chest and its claim dot on the left and two
 * fixed texts on the right.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BoxBattlePassCell : ITemplate
{
    /// <summary>
    /// The chest's box is 340 - 24 = 316 tall, less than its rays (420) and glow (400), so these
    /// are clipped to keep them inside the row.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(Theme.Card).Stretch(14, 0, 14, 0),
            ui.Box(
                    420,
                    Height - 24,
                    ui.Layer(ui.Rays(420).Tinted(Theme.Lamplight), ui.Glow(400)).Clipped(),
                    ui.Tappable(
                        out _btnOpenBox,
                        ui.Icon(out _chest, 260).With(ui.Dot(out _imgClaim).CenteredOn(Anchor.TopRight, -30, -50))
                    )
                )
                .At(Anchor.Left, 24, 5),
            ui.Column(
                    gap: 12,
                    ui.Text("battle_pass_chest", Theme.Outlined(54).In(Theme.Gold).Left).Fill(),
                    ui.Text("battle_pass_chest_des", Theme.Body.Left).Fill()
                )
                .Wide(480)
                .At(Anchor.Right, -52, 6)
        );
}
