/*
 * Stacks the frame, glow, icon and both particle effects of one ring cell, and binds the images
 * that SetData and the fades change.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class ItemSpinLuckyTrainView : ITemplate
{
    public Node Build(Kit ui) =>
        ui.On(
            out _imgBg,
            PlainFrame,
            ui.Box(
                Size,
                Size,
                ui.Background(out _imgEffect, "frame_lucky_spin_effect"),
                ui.Icon(out _imgIcon, 128),
                ui.Box(0, 0).Having(_psSparkle).Having(_psSelected)
            )
        );
}
