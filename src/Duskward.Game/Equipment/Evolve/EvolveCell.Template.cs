/*
 * Lays out one rung of the evolve ladder: a level plate, a boost node with its text, and an evolve
 * node, each in a fixed column. Build only places the parts; EvolveCell.SetData fills them and
 * hides the level or evolve node on rungs without one. Height and the column constants also place
 * the tracks, glow and summits in EvolveViewController, so a change here moves those too.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class EvolveCell : ITemplate
{
    public const float Height = 190;

    // The columns of the ladder, from the middle of the screen.
    public const float LevelX = -430;
    public const float BoostX = -220;
    public const float EvolveX = 260;

    /// <summary>
    /// Holds the dividing line as well as the plate, so hiding it removes both.
    /// </summary>
    Node _goLevel = null!,
        _goBoostNoti = null!,
        _goEvolveNoti = null!;
    Label _txtLevel = null!,
        _txtBoost = null!,
        _txtEvolve = null!;
    MyButton _btnBoost = null!,
        _btnEvolve = null!;
    Image _imgBoostFrame = null!,
        _imgBoostIcon = null!,
        _imgEvolveFrame = null!,
        _imgEvolveIcon = null!;

    public Button BoostButton => _btnBoost;

    /// <summary>
    /// The boost text, 270 wide around -220 + 228 = 8, spans -127 to 143, which fits between the
    /// boost button's edge at -142 and the evolve button's at 167.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Layer(
                    ui.Solid(Theme.Lilac.WithAlpha(.16f)).Tall(4).DockTop(sides: 24),
                    ui.On(
                            Theme.Violet.Plate,
                            ui.Column(
                                    -6,
                                    ui.Text("equipment_level", Theme.Outlined(26).In(Theme.Cream)),
                                    ui.Text(out _txtLevel, Theme.Outlined(52))
                                )
                                .Padded(10, 0)
                        )
                        .Sized(128, 120)
                        .CenteredOn(Anchor.Center, LevelX)
                )
                .As(out _goLevel),
            ui.Text(out _txtBoost, Theme.Outlined(34).Left).Sized(270, 60).CenteredOn(Anchor.Center, BoostX + 228),
            ui.Tappable(out _btnBoost, ui.Icon(out _imgBoostFrame, 156))
                .With(ui.Icon(out _imgBoostIcon, 96), ui.Dot(out _goBoostNoti).CenteredOn(Anchor.TopRight, -24, -24))
                .CenteredOn(Anchor.Center, BoostX),
            ui.Tappable(out _btnEvolve, ui.Icon(out _imgEvolveFrame, 186))
                .With(
                    ui.Icon(out _imgEvolveIcon, 112),
                    ui.Text(out _txtEvolve, Theme.Outlined(34).In(Theme.Cream))
                        .Sized(340, 48)
                        .CenteredOn(Anchor.Bottom, 0, 4),
                    ui.Dot(out _goEvolveNoti).CenteredOn(Anchor.TopRight, -26, -40)
                )
                .CenteredOn(Anchor.Center, EvolveX)
        );
}
