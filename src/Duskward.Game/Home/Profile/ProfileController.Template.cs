namespace Duskward.Game.Home;

public sealed partial class ProfileController : ITemplate
{
    public const float Height = 150;

    const float EdgeHeight = 4;

    static readonly TextStyle Amount = Theme.Outlined(34);

    Node _goUI = null!,
        _goBackground = null!,
        _goExp = null!,
        _goDna = null!;
    MyButton _btnEnegry = null!,
        _btnGold = null!,
        _btnGem = null!;
    Label _txtLevel = null!,
        _txtEnergy = null!,
        _txtMaxEnergy = null!,
        _txtRefreshTime = null!,
        _txtUsedStamina = null!,
        _txtDna = null!,
        _txtGold = null!,
        _txtGem = null!;
    Slider _sliderExp = null!;
    CanvasGroup _fxEnergy = null!;

    // The icons that received currencies fly to.
    public Node ImageExpObj { get; private set; } = null!;
    public Node ImageEnergyObj { get; private set; } = null!;
    public Node ImageDnaObj { get; private set; } = null!;
    public Node ImageGoldObj { get; private set; } = null!;
    public Node ImageGemObj { get; private set; } = null!;

    public Node Build(Kit ui)
    {
        ImageExpObj = ui.Icon("menu_level_badge", 64);
        ImageEnergyObj = ui.Icon("stamina", 80);
        ImageDnaObj = ui.Icon("dna", 80);
        ImageGemObj = ui.Icon("gm", 80);
        ImageGoldObj = ui.Icon("gl", 80);

        var counters = ui.Row(
            gap: 22,
            Level(ui).As(out _goExp),
            ui.Tappable(out _btnEnegry, Energy(ui), "Energy"),
            Capsule(ui, ImageDnaObj, ui.Text(out _txtDna, Amount), canBuy: false).Named("Dna").Hidden().As(out _goDna),
            ui.Tappable(out _btnGem, Capsule(ui, ImageGemObj, ui.Text(out _txtGem, Amount))),
            ui.Tappable(out _btnGold, Capsule(ui, ImageGoldObj, ui.Text(out _txtGold, Amount)))
        );
        _goUI = ui.On(Theme.Strip, counters.Padded(18, 0)).Tall(Height).DockTop().Blocking().Hidden();
        _goBackground = ui.Layer(
                ui.Solid(Theme.Ink).Tall(EdgeHeight).DockTop(),
                ui.Solid(Theme.Ink).Tall(EdgeHeight).DockBottom()
            )
            .Hidden();
        return ui.Layer(_goBackground, _goUI);
    }

    static Node Capsule(Kit ui, Node icon, Node amount, bool canBuy = true) =>
        ui.On(
                Theme.Pill,
                ui.Box(
                    0,
                    64,
                    icon.At(Anchor.Left, -12),
                    amount.Stretch(64, 4, canBuy ? 54 : 18, 4),
                    canBuy ? ui.Icon("menu_add", 48).At(Anchor.Right, -8) : null
                )
            )
            .Flex();

    Node Level(Kit ui) =>
        ui.Box(
                236,
                108,
                ui.Meter(out _sliderExp, Theme.Green, 122, 32).At(Anchor.Right, 0, -28),
                ui.On(Theme.Blue.Plate, ui.Box(108, 108, ui.Icon("hero", 104))).At(Anchor.Left),
                ImageExpObj.With(ui.Text(out _txtLevel, Theme.Caption).Stretch(8)).At(Anchor.Left, 143, 22)
            )
            .Named("Level");

    Node Energy(Kit ui) =>
        Capsule(
                ui,
                ImageEnergyObj,
                ui.Row(0, ui.Text(out _txtEnergy, Amount), ui.Literal("/", Amount), ui.Text(out _txtMaxEnergy, Amount))
            )
            .With(
                ui.Text(out _txtRefreshTime, Theme.Outlined(24).In(Theme.Good))
                    .Sized(140, 32)
                    .CenteredOn(Anchor.Bottom, 4, -16)
                    .Hidden(),
                ui.IconText("stamina", out _txtUsedStamina, Theme.Heading.In(Theme.Bad))
                    .CenteredOn(Anchor.Center)
                    .Having(out _fxEnergy)
                    .Hidden()
            );
}
