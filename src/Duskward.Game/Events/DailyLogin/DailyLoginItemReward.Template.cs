/*
 * Builds the card of a daily login day: a heading, a row of reward cells, a claimed cover and a
 * claim button. The claimable look is made of separate nodes laid over the plain card and gathered
 * in one array, so the two looks share one layout.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class DailyLoginItemReward : ITemplate
{
    const float HeadHeight = 72;
    const float CellSize = 140;

    // The rewards sit between the day's heading and the claim button, which stands inside the card's rim.
    const float RewardsY = 2;
    /// <summary>
    /// The button is placed by its centre, 14 + 68 / 2 = 48 above the card's bottom, which leaves
    /// ClaimFoot free under it.
    /// </summary>
    const float ClaimHeight = 68;
    const float ClaimFoot = 14;

    Label _dayTxt = null!;
    MyButton _btnClaim = null!;
    MiniItemCell[] _lsRewardCells = [];
    /// <summary>
    /// The nodes of the claimable look, to be switched together; the claim button is one of them.
    /// </summary>
    Node[] _lsNoticeObj = [];
    Node _claimedPanel = null!;

    public Node Build(Kit ui)
    {
        // Parts fills the field with four cells, while the converted array holds their nodes at
        // 140 a side for the row.
        var cells = Array.ConvertAll(ui.Parts(out _lsRewardCells, 4), cell => cell.Sized(CellSize, CellSize));
        // Later parts lie over earlier ones. The amber head covers the violet plate of the same
        // height, so hiding it brings the plain heading back, and the day's text comes after both
        // to stay readable on either.
        var card = ui.Box(
            0,
            0,
            ui.Background(Theme.Card),
            ui.Layer(ui.Rays(520).Tinted(Theme.Lamplight), ui.Glow(420))
                .Stretch(8, 40, 8, 10)
                .Clipped()
                .As(out var light),
            ui.On(Theme.Violet.Plate, ui.Box(0, HeadHeight)).DockTop(),
            ui.Background(Theme.Outline).Tinted(Theme.Gold).As(out var rim),
            ui.On(Theme.Amber.Plate, ui.Box(0, HeadHeight)).DockTop().As(out var head),
            ui.Text(out _dayTxt, Theme.Value).Tall(HeadHeight).DockTop(0, 16),
            ui.Row(gap: 16, cells).CenteredOn(Anchor.Center, 0, RewardsY),
            ui.Background(Theme.Round)
                .Tinted(Theme.Ink.WithAlpha(.6f))
                .With(ui.Icon("icon_check", 130).CenteredOn(Anchor.Center, 0, RewardsY))
                .Named("Done")
                .Blocking()
                .As(out _claimedPanel),
            ui.Tappable(
                out _btnClaim,
                ui.Layer(
                    ui.On(Theme.Green.Button, ui.Row(0, ui.Text("claim_gem", Theme.Outlined(34))).Padded(16, 0, 16, 10))
                        .Sized(200, ClaimHeight)
                        .CenteredOn(Anchor.Bottom, 0, ClaimFoot + ClaimHeight / 2),
                    ui.Dot(out var dot)
                )
            )
        );
        // The button lies over the card as one of its parts; pointing its scaling at the card
        // makes the whole card react to a press.
        _btnClaim.ScalingPart = card;
        // A part added for claimable days only must join this array, or it would show on the other
        // days too.
        _lsNoticeObj = [light, rim, head, dot, _btnClaim];
        return card;
    }
}
