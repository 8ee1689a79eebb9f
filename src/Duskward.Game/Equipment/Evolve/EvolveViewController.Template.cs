/*
 * Builds the evolve tab from a scrolling ladder, the info bubble above it and an input block on
 * top of both. The glow, level marker, two tracks and summit pictures are put into the list's
 * content, placed from its foot or top, so they scroll with the rungs. EvolveViewController later
 * sizes the glow, moves the marker and fills the tracks, using the same margins as here.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class EvolveViewController : ITemplate
{
    /// <summary>
    /// Leaves room above the highest rung for the summits, whose middles lie 500 - 95 = 405 below
    /// the content's top.
    /// </summary>
    const float TopMargin = 500;
    const float BottomMargin = 70;
    const float TrackWidth = 40;

    RecyclingList _scroller = null!;
    Slider _leftSlider = null!,
        _rightSlider = null!;
    Node _ladder = null!,
        _rtBgSlider = null!,
        _goCurrentLevel = null!,
        _goBlock = null!;
    EvolveInfoPopup _evolvePopup = null!;

    public Node Build(Kit ui)
    {
        _ladder = ui.Layer(
            ui.Background("bg_ladder"),
            ui.Solid(Theme.Night.WithAlpha(.15f)),
            ui.List(out _scroller, spacing: 0)
        );
        _scroller.Node.Stretch();
        (_scroller.PaddingStart, _scroller.PaddingEnd) = (TopMargin, BottomMargin);

        // These lie in the list's content, behind the rungs, and so scroll with them. The glow of the climbed rungs
        // reaches its own first height above the middle of the highest, so that its edge lies between two rungs.
        _scroller.Content.With(
            ui.Solid(Theme.Gold.WithAlpha(.1f))
                .With(ui.Solid(Theme.Gold.WithAlpha(.4f)).Tall(5).DockTop())
                .Tall(EvolveCell.Height / 2)
                .DockBottom()
                .Named("ClimbedGlow")
                .As(out _rtBgSlider),
            ui.Box(
                    0,
                    EvolveCell.Height,
                    ui.Glow(340).CenteredOn(Anchor.Center, EvolveCell.LevelX),
                    ui.Icon("hero", 150).CenteredOn(Anchor.Center, EvolveCell.LevelX, 120)
                )
                .CenteredOn(Anchor.Bottom)
                .Hidden()
                .As(out _goCurrentLevel),
            Track(ui, out _leftSlider, Theme.Gold, EvolveCell.BoostX),
            Track(ui, out _rightSlider, Color.Hex(0x5FE3D0), EvolveCell.EvolveX),
            Summit(ui, "icon_crown", EvolveCell.BoostX, TopMargin - EvolveCell.Height / 2),
            Summit(ui, "dna", EvolveCell.EvolveX, TopMargin - EvolveCell.Height / 2)
        );
        // Runs from 95 above the foot to the crown's middle; SetBoostProgress relies on this
        // length, which is the content's size less 500.
        Span(_leftSlider, EvolveCell.Height / 2, TopMargin - EvolveCell.Height / 2);
        // Only provisional: SetEvolveProgress spans this track anew from the first evolve node.
        Span(_rightSlider, 0, TopMargin);
        return ui.Layer(_ladder, ui.Part(out _evolvePopup), ui.Layer().Blocking().Hidden().As(out _goBlock));
    }

    static Node Track(Kit ui, out Slider slider, Color color, float x)
    {
        var track = ui.On(
            out var groove,
            Theme.Round,
            ui.Box(
                TrackWidth,
                0,
                ui.Background(out var bed, Theme.Round).Stretch(7).Tinted(Color.Hex(0x554A92)),
                ui.Background(out var fill, Theme.Round).Stretch(7).Tinted(color)
            )
        );
        (groove.Color, groove.BorderScale) = (Theme.Ink, .6f);
        bed.BorderScale = fill.BorderScale = .4f;
        fill.FillMethod = FillMethod.FromBottom;
        // Anchoring to both ends makes the track grow with the content, so Span can give its
        // height as a difference.
        track.At(Anchor.Bottom, x).AnchorMax = Anchor.Top;
        return track.Having(slider = new Slider(fill) { Enabled = false, Value = 0 });
    }

    static Node Summit(Kit ui, string sprite, float x, float depth) =>
        ui.Box(0, 0, ui.Rays(460).Tinted(Theme.Lamplight), ui.Icon(sprite, 190)).CenteredOn(Anchor.Top, x, -depth);

    /// <summary>Makes a track reach from one margin of the ladder to the other.</summary>
    static void Span(Node track, float bottom, float top)
    {
        track.AnchoredPosition = track.AnchoredPosition with { Y = bottom };
        // The height is relative to the content: bottom 95 and top 405 give -500, so a content
        // 2470 high holds a track of 1970.
        track.SizeDelta = new Vector2(TrackWidth, -bottom - top);
    }
}
