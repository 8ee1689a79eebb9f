/*
 * Builds the popup's node tree: a board with a ring of cells around the chest picture and a result
 * panel, plus a title, a gold counter and the buttons. Build fills the fields through out
 * arguments and As, so it has to run before OnCreate wires the buttons and before SetData fills
 * the cells and cards. Board asks RingPlace for the position of each cell.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class OpenBoxInGamePopup : ITemplate
{
    const int RingColumns = 5;
    const int RingRows = 6;
    /// <summary>
    /// Centre to centre, cells lie one cell size plus 8 apart. Board sizes its panel from the same
    /// step, so the two change together.
    /// </summary>
    const float Pitch = ItemSpinLuckyTrainView.Size + 8;
    /// <summary>
    /// The five buttons share this one spot, so SetData hides them all before it shows the one that
    /// fits the draw.
    /// </summary>
    const float ButtonRow = -760;

    /// <summary>
    /// Must be as long as _cards, because SetData walks both with one index.
    /// </summary>
    readonly Image[] _flyingIcons = new Image[LuckyChest.MostRewards];
    ItemSpinLuckyTrainView[] _cells = [];
    ItemRewardLuckyTrainView[] _cards = [];
    MyButton _btnSpinOne = null!,
        _btnSpinThree = null!,
        _btnSpinFive = null!,
        _btnSkip = null!,
        _btnContinue = null!;
    Node _mainPopup = null!,
        _panelResult = null!,
        _fxGoldFly = null!;
    Image _imgChest = null!;
    Label _txtGold = null!;

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Layer(
                    Board(ui).CenteredOn(Anchor.Center, 0, 110),
                    ui.Ribbon(ui.Text("lucky_chest_title", Theme.Title)).CenteredOn(Anchor.Center, 0, 790),
                    ui.Counter("gl", out _txtGold, 280).Scaled(1.6f).CenteredOn(Anchor.Center, 0, -575),
                    ui.Button(out _btnSpinOne, Theme.Secondary.Large, "lucky_chest_spin")
                        .CenteredOn(Anchor.Center, 0, ButtonRow),
                    ui.Button(out _btnSpinThree, new ButtonStyle(Theme.Pink).Large, "lucky_chest_spin")
                        .CenteredOn(Anchor.Center, 0, ButtonRow),
                    ui.Button(out _btnSpinFive, Theme.Primary.Large, "lucky_chest_spin")
                        .CenteredOn(Anchor.Center, 0, ButtonRow),
                    ui.Button(out _btnSkip, Theme.Quiet, "lucky_chest_skip").CenteredOn(Anchor.Center, 0, ButtonRow),
                    ui.Button(out _btnContinue, Theme.Primary.Large, "battle_continue")
                        .CenteredOn(Anchor.Center, 0, ButtonRow)
                )
                .As(out _mainPopup)
        );

    /// <summary>The cells run clockwise from the top left corner.</summary>
    static Vector2 RingPlace(int cell)
    {
        const int Right = RingColumns - 1;
        const int Down = RingRows - 1;
        // With Right 4 and Down 5, cells 0 to 4 fill the top row, 5 to 9 go down the right side
        // and 10 to 13 run back along the bottom: cell 10 gets column 13 - 10 = 3. Later cells
        // climb the left side, which closes the ring if N equals the grid's 18 border places.
        var (column, row) = cell switch
        {
            <= Right => (cell, 0),
            <= Right + Down => (Right, cell - Right),
            <= 2 * Right + Down => (2 * Right + Down - cell, Down),
            _ => (0, N - cell),
        };
        // Centres the grid on the origin with y upwards: cell 0 lands at (-2, 2.5) steps, and cell
        // 7, in column 4 and row 3, at (2, -0.5).
        return new Vector2(column - Right / 2f, Down / 2f - row) * Pitch;
    }

    Node Board(Kit ui)
    {
        var coins = new ParticleSystem("gl")
        {
            Unscaled = true,
            Loops = true,
            Count = 18,
            Lifetime = 1,
            Distance = 620,
            Spread = 70,
            Gravity = new(0, -700),
            StartSize = 70,
            EndSize = 50,
            Spin = 240,
        };
        var ring = ui.Parts(out _cells, N)
            .Select((cell, i) => cell.CenteredOn(Anchor.Center, RingPlace(i).X, RingPlace(i).Y));
        // Select is lazy, so _flyingIcons is filled only when the spread at the end of the chain
        // runs. Enumerating it twice would create a second set of icons and replace the
        // references.
        var icons = Enumerable.Range(0, _flyingIcons.Length).Select(i => ui.Icon(out _flyingIcons[i], 124));
        return ui.On(Theme.Panel, ui.Box(RingColumns * Pitch + 56, RingRows * Pitch + 56))
            .With(
                ui.Box(
                    440,
                    440,
                    ui.Rays(820),
                    ui.Glow(760),
                    ui.Icon(out _imgChest, 440),
                    ui.Box(0, 0).Having(coins).As(out _fxGoldFly)
                )
            )
            .With([.. ring])
            .With(
                ui.Layer(
                        ui.Background(Theme.Round).Tinted(Theme.Ink.WithAlpha(.92f)),
                        ui.Rays(940),
                        ui.Glow(900),
                        ui.Column(16, ui.Parts(out _cards, LuckyChest.MostRewards))
                    )
                    .As(out _panelResult)
            )
            .With([.. icons]);
    }
}
