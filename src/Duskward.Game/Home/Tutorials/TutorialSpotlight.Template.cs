/*
 * Builds the spotlight: a tappable hole framed by dark sheets, a rim and corners, with the
 * keeper's hint and the hand over it. The frame hangs on the hole, so Follow only has to move and
 * size that one node.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TutorialSpotlight : ITemplate
{
    public Node Build(Kit ui)
    {
        var hole = ui.Box(
            0,
            0,
            Curtain(ui, Anchor.TopLeft, Anchor.BottomLeft),
            Curtain(ui, Anchor.TopRight, Anchor.TopLeft),
            Curtain(ui, Anchor.BottomRight, Anchor.TopRight),
            Curtain(ui, Anchor.BottomLeft, Anchor.BottomRight),
            ui.Background("tutorial_corners").Tinted(Shade),
            ui.Background(out _rim, "tutorial_rim").Stretch(-RimWidth)
        );
        _speech = ui.Panel(Theme.Paper, ui.Text(out _txtHint, Theme.Plain(40, Theme.Night)))
            .Padded(40, 36)
            .Wide(SpeechWidth);
        _hint = ui.Row(4, ui.Icon("hero", 230), _speech).CenteredOn(Anchor.Center).Named("TutorialHint");
        // The box has no size, so turning it by 180 degrees swings the icon around the point where
        // the hand is placed.
        _hand = ui.Box(0, 0, ui.Icon("icon_hand", 170).At(Anchor.TopLeft, -66, 8)).Named("TutorialHand");
        return ui.Layer(hole.Having(out _btnTarget).Named("TutorialTarget"), _hint, _hand).Hidden();
    }

    /// <summary>One of four sheets, set like a pinwheel's sails, that cover everything around the hole.</summary>
    static Node Curtain(Kit ui, Vector2 holeCorner, Vector2 ownCorner)
    {
        // Twice the screen's height each way, to reach past the screen's edges. The pivot pins the
        // sheet's own corner to the hole's: bottom left on top left makes it spread up and to the
        // right.
        var sheet = ui.Solid(Shade).At(holeCorner).Sized(2 * World.ScreenSize.Y, 2 * World.ScreenSize.Y);
        sheet.Pivot = ownCorner;
        return sheet;
    }
}
