/*
 * Lays out the wide reward card and binds its icon, texts and stars to the fields that SetData
 * fills. The weapon background is only a start, which SetData swaps by the kind of reward.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class ItemRewardLuckyTrainView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            out _imgBgItem,
            "container_type_14C",
            ui.Box(
                920,
                200,
                ui.Icon(out _imgIconItem, 124).CenteredOn(Anchor.Left, 92, 2),
                ui.Text(out _txtName, Theme.Plain(42, Theme.Ink).Left).Sized(430, 56).At(Anchor.TopLeft, 208, -28),
                StarRow.Build(ui, out _stars, 46).At(Anchor.TopRight, -38, -32),
                ui.Text(out _txtDescription, Theme.OnPaper.Left).Sized(670, 80).At(Anchor.BottomLeft, 208, 32)
            )
        );
}
