/*
 * Builds the bar at the top of the menu: portrait, level badge and experience meter below, and a
 * row of currency counters above them. Build creates the currency icons first, then hands them to
 * the counters and the level block, while the properties let other code find them as targets. The
 * fields set here are what the rest of the class writes its amounts into. The bar and its
 * background are separate nodes, both hidden at first.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class ProfileController : ITemplate
{
    public const float Height = 150;

    const float EdgeHeight = 4;
    const float Margin = 18;
    const float PortraitSize = 120;
    /// <summary>
    /// Left edge of the counters, clear of the portrait: 18 + 120 + 26 = 164.
    /// </summary>
    const float CountersX = Margin + PortraitSize + 26;
    /// <summary>
    /// Shared by the energy and DNA counters, so showing one in place of the other leaves the rest
    /// of the row where it is.
    /// </summary>
    const float FirstCounterWidth = 372;

    internal static readonly TextStyle Amount = Theme.Outlined(34);

    Node _goUI = null!,
        _goBackground = null!,
        _goExp = null!,
        _goDna = null!;
    MyButton _btnEnegry = null!,
        _btnGold = null!,
        _btnGem = null!;
    Label _txtLevel = null!,
        _txtExp = null!,
        _txtEnergy = null!,
        _txtMaxEnergy = null!,
        _txtRefreshTime = null!,
        _txtUsedStamina = null!,
        _txtDna = null!,
        _txtGold = null!,
        _txtGem = null!;
    Slider _sliderExp = null!;
    /// <summary>
    /// Fades the spent-stamina icon and its number as one.
    /// </summary>
    CanvasGroup _fxEnergy = null!;

    // The icons that received currencies fly to.
    public Node ImageExpObj { get; private set; } = null!;
    public Node ImageEnergyObj { get; private set; } = null!;
    public Node ImageDnaObj { get; private set; } = null!;
    public Node ImageGoldObj { get; private set; } = null!;
    public Node ImageGemObj { get; private set; } = null!;

    public Node Build(Kit ui)
    {
        // These have to exist before the counters and Level are built, since both place them in
        // their layouts.
        ImageExpObj = ui.Icon("menu_level_badge", 80);
        ImageEnergyObj = ui.Icon("stamina", 80);
        ImageDnaObj = ui.Icon("dna", 80);
        ImageGemObj = ui.Icon("gm", 80);
        ImageGoldObj = ui.Icon("gl", 80);

        var counters = ui.Row(
            gap: 22,
            ui.Tappable(out _btnEnegry, Energy(ui), "Energy"),
            Capsule(ui, ImageDnaObj, ui.Text(out _txtDna, Amount), canBuy: false)
                .Wide(FirstCounterWidth)
                .Named("Dna")
                .Hidden()
                .As(out _goDna),
            ui.Tappable(out _btnGem, Capsule(ui, ImageGemObj, ui.Text(out _txtGem, Amount)).Flex()),
            ui.Tappable(out _btnGold, Capsule(ui, ImageGoldObj, ui.Text(out _txtGold, Amount)).Flex())
        );
        // Insets of 14 above and 72 below leave 150 - 14 - 72 = 64 units, exactly the height of a
        // Capsule. A change to Height has to keep that sum.
        _goUI = ui.On(
                Theme.Strip,
                ui.Box(0, Height, Level(ui).As(out _goExp), counters.Stretch(CountersX, 14, Margin, 72))
            )
            .DockTop()
            .Blocking()
            .Hidden();
        // Two thin lines, one along the top edge and one along the bottom.
        _goBackground = ui.Layer(
                ui.Solid(Theme.Ink).Tall(EdgeHeight).DockTop(),
                ui.Solid(Theme.Ink).Tall(EdgeHeight).DockBottom()
            )
            .Hidden();
        return ui.Layer(_goBackground, _goUI);
    }

    /// <summary>A counter: its icon, its amount, and a plus where more can be bought.</summary>
    internal static Node Capsule(Kit ui, Node icon, Node amount, bool canBuy = true) =>
        ui.On(
            Theme.Pill,
            ui.Box(
                0,
                64,
                icon.At(Anchor.Left, -12),
                amount.Stretch(64, 4, canBuy ? 54 : 18, 4),
                canBuy ? ui.Icon("menu_add", 48).At(Anchor.Right, -8) : null
            )
        );

    /// <summary>
    /// The meter is 10 units wider than the counters' row and ends at the same right margin, so it
    /// starts at 164 - 10 = 154. The badge, 80 wide and centred on 164 - 22 = 142, spans 102 to 182
    /// and so covers the meter's left end. On a screen 1080 wide the meter measures 1080 - 164 - 18
    /// + 10 = 908.
    /// </summary>
    Node Level(Kit ui) =>
        ui.Layer(
                ui.Meter(out _sliderExp, Theme.Green, World.ScreenSize.X - CountersX - Margin + 10, 42)
                    .With(ui.Text(out _txtExp, Theme.Outlined(28)).Stretch())
                    .At(Anchor.BottomRight, -Margin, 17),
                ui.On(Theme.Blue.Plate, ui.Box(PortraitSize, PortraitSize, ui.Icon("hero", PortraitSize - 4)))
                    .At(Anchor.Left, Margin, 2),
                ImageExpObj
                    .With(ui.Text(out _txtLevel, Theme.Outlined(34)).Stretch(12))
                    .CenteredOn(Anchor.BottomLeft, CountersX - 22, 43)
            )
            .Named("Level");

    /// <summary>
    /// Current and maximum stamina are separate labels, so the current value can count up or down
    /// on its own. The refresh time has a fixed width of 116 and is hidden until a countdown runs.
    /// The spent amount is attached to the whole capsule and not to the row, so moving it does not
    /// shift the numbers.
    /// </summary>
    Node Energy(Kit ui) =>
        Capsule(
                ui,
                ImageEnergyObj,
                ui.Row(
                    0,
                    ui.Text(out _txtEnergy, Amount),
                    ui.Literal("/", Amount),
                    ui.Text(out _txtMaxEnergy, Amount),
                    ui.Text(out _txtRefreshTime, Theme.Outlined(32).Right.In(Theme.Good)).Sized(116, 48).Hidden()
                )
            )
            .Wide(FirstCounterWidth)
            .With(
                ui.IconText("stamina", out _txtUsedStamina, Theme.Heading.In(Theme.Bad))
                    .CenteredOn(Anchor.Center)
                    .Having(out _fxEnergy)
                    .Hidden()
            );
}
