/*
 * Builds a hidden curtain with three alternative contents: the merge animation, the result of one
 * merge, and the list of a merge of all. These and the tap hint are untouchable, so taps go to one
 * of two full tap areas, one that closes and one that leads on to the refund. The controller's
 * other half switches the pieces on and off.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class FusionResultController : ITemplate
{
    /// <summary>
    /// Shared by the animation and the result cell, so that the result stays in place when one
    /// replaces the other. The cell's scale of 2 likewise equals the scale at which FusionEffect
    /// ends its flash.
    /// </summary>
    const float StageY = 180;

    Button _btnClose = null!,
        _btnShowRefund = null!;
    Label _txtTapClose = null!;
    Node _goResultScreen = null!,
        _goMergeAllScreen = null!,
        _rewardLayout = null!;
    FusionEffect _animatorMerge = null!;
    InventoryCell _resultCell = null!;
    FusionGains _gains = null!;
    /// <summary>
    /// The view scrolls over _rewardLayout, to which the cells are added while the panel is open.
    /// </summary>
    ScrollView _rewardView = null!;

    public Node Build(Kit ui) =>
        ui.Curtain()
            .With(
                ui.Layer(
                        ui.Part(out _animatorMerge).CenteredOn(Anchor.Center, 0, StageY),
                        ui.Layer(
                                ui.Box(
                                        0,
                                        0,
                                        ui.Rays(1000).Tinted(Theme.Lamplight),
                                        ui.Glow(900),
                                        ui.Part(out _resultCell).Scaled(2)
                                    )
                                    .CenteredOn(Anchor.Center, 0, StageY),
                                Banner(ui, 540),
                                ui.Part(out _gains).CenteredOn(Anchor.Center, 0, -270).Scaled(1.2f)
                            )
                            .As(out _goResultScreen),
                        ui.Layer(
                                ui.Rays(1100).Tinted(Theme.Lamplight).CenteredOn(Anchor.Center, 0, 200),
                                Banner(ui, 430),
                                ui.Scroll(
                                        out _rewardView,
                                        ui.Grid(ItemGrid.Columns, 28).Padded(0, 70).As(out _rewardLayout)
                                    )
                                    .Stretch(0, 610, 0, 340)
                            )
                            .As(out _goMergeAllScreen),
                        ui.TapHint(out _txtTapClose)
                    )
                    .Untouchable(),
                ui.Escapes(ui.TapArea(out _btnClose)),
                ui.Escapes(ui.TapArea(out _btnShowRefund))
            )
            .Blocking()
            .Hidden();

    static Node Banner(Kit ui, float y) =>
        ui.Ribbon(ui.Text("merge_success", Theme.Title)).CenteredOn(Anchor.Center, 0, y);
}
