/*
 * Lays out the battle overlay and stores the controls that the rest of the class drives in fields,
 * through out parameters and As. Those fields are null until Build has run. Many nodes start
 * hidden and are shown on demand by the other half of the class. The readouts, the banners and the
 * progress bar are kept as whole nodes, so that OnLateFrame can switch each group at once.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class InGameUIManager : ITemplate
{
    /// <summary>How much of the upper half of the screen the readouts cover.</summary>
    public const float CoveredShare = 1 / 3f;

    /// <summary>
    /// Shared by the bar and its boss marks, so that the marks fall at the right shares of its
    /// length.
    /// </summary>
    const float ProgressWidth = 560;

    Label LevelTxt = null!,
        _moveHint = null!,
        KillTxt = null!,
        GoldTxt = null!,
        PercentTxt = null!;
    Image StageFillImg = null!;
    MyButton _pauseBtn = null!;
    Button PopupTutorial = null!;
    Node _bgJoy = null!,
        _readouts = null!,
        _banners = null!,
        _progress = null!,
        GroupBoss_3 = null!,
        GroupBoss_5 = null!,
        _safeArea = null!;
    PopupPauseGame _popupPause = null!;
    CanvasGroup _pauseShade = null!;

    public Joystick JoystickControll = null!;
    public Label TimerTxt = null!;
    public Image ExpFill = null!,
        ExpTmp = null!,
        BossHpFill = null!;
    public Node BossHpGroup = null!,
        AlertBossPopup = null!,
        AlertZombiePopup = null!,
        CollectHint = null!;
    public PopupRevive PopupRevive = null!;
    public PopupEndGame EndGamePopup = null!;
    public PopupDataWeapon PopupWeapon = null!;
    public PopupTrialDataInGame PopupTrial = null!;
    public OpenBoxInGamePopup SpecialChestPopup = null!;

    /// <summary>
    /// The order of the children is their layering. The pause button follows PopupTrial and so
    /// stays above the trial's list, while the popups after it can cover it. SafeArea, which
    /// receives the level-up popup, sits between the pause button and those popups.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background("fx_vignette").Tinted(Theme.Ink.WithAlpha(.55f)),
            ui.Joystick(out JoystickControll, out _bgJoy),
            Readouts(ui).As(out _readouts),
            ui.Layer(
                    Alert(ui, "zombie_is_coming", "icon_warning", Theme.Violet).As(out AlertZombiePopup),
                    Alert(ui, "boss_assault", "icon_skull", Theme.Red).As(out AlertBossPopup),
                    Hint(ui, "battle_hint_collect", "pickup_exp_2")
                        .CenteredOn(Anchor.Center, 0, 440)
                        .Hidden()
                        .As(out CollectHint)
                )
                .As(out _banners),
            StartTutorial(ui),
            ui.Part(out PopupTrial),
            ui.Escapes(ui.IconButton(out _pauseBtn, "icon_pause")).At(Anchor.TopLeft, 32, -32).Having(out _pauseShade),
            ui.Layer().Named("SafeArea").As(out _safeArea),
            ui.Part(out SpecialChestPopup),
            ui.Part(out PopupRevive),
            ui.Part(out _popupPause),
            ui.Part(out EndGamePopup),
            ui.Part(out PopupWeapon)
        );

    /// <summary>
    /// The alert comes back hidden; the caller keeps it in a field through As so that it can be
    /// shown later.
    /// </summary>
    static Node Alert(Kit ui, string key, string icon, Hue hue) =>
        ui.On(hue.Plate, ui.Row(24, ui.Icon(icon, 96), ui.Text(key, Theme.Title), ui.Icon(icon, 96)).Padded(36, 14))
            .Having(new Throb(.06f, .5f))
            .CenteredOn(Anchor.Center, 0, 470)
            .Hidden();

    /// <summary>
    /// For a text that is fixed by its key. The overload below takes a ready label, which the start
    /// tutorial needs because it rewrites _moveHint with the current steering keys.
    /// </summary>
    static Node Hint(Kit ui, string key, string icon) => Hint(ui, ui.Text(key, Theme.Body), icon);

    static Node Hint(Kit ui, Node text, string icon) =>
        ui.On(Theme.Panel, ui.Row(20, ui.Icon(icon, 84), text.Wide(640)).Padded(32, 24));

    /// <summary>
    /// Spreads the marks evenly, with the last and larger one at the very end of the bar: a count
    /// of 5 puts them at 112, 224, 336, 448 and 560.
    /// </summary>
    static Node BossMarks(Kit ui, int count) =>
        ui.Layer([
            .. Enumerable
                .Range(1, count)
                .Select(i =>
                    ui.Icon("icon_skull", i == count ? 58 : 42).CenteredOn(Anchor.Left, ProgressWidth * i / count)
                ),
        ]);

    /// <summary>
    /// The progress bar and the boss bar take nearly the same place. OnLateFrame hides the progress
    /// bar whenever BossHpGroup is active, so they do not overlap.
    /// </summary>
    Node Readouts(Kit ui) =>
        ui.Layer(
            // A boss's two lines stay clear of the screen's top and of the bars below.
            ui.Text(out TimerTxt, Theme.Banner).Sized(530, 122).At(Anchor.Top, -20, -26),
            ui.Counter("gl", out GoldTxt, 230).At(Anchor.TopRight, -36, -54),
            ExperienceBar(ui).At(Anchor.Top, 0, -172),
            ProgressBar(ui).At(Anchor.TopLeft, 44, -262).As(out _progress),
            BossBar(ui).At(Anchor.TopLeft, 60, -250).Hidden().As(out BossHpGroup),
            ui.Counter("icon_skull", out KillTxt, 230).At(Anchor.TopRight, -36, -244)
        );

    /// <summary>
    /// The golden ExpTmp hangs under the green fill and stays hidden until ShowExpTm starts it at
    /// the fill's present amount. It copies the fill's BorderScale so that their borders match.
    /// </summary>
    Node ExperienceBar(Kit ui)
    {
        var bar = ui.Bar(out ExpFill, Theme.Green, 1010, 54);
        ExpFill.FillAmount = 0;
        ExpFill.Node.With(ui.Background(out ExpTmp, Theme.Amber.Bar).Hidden());
        ExpTmp.BorderScale = ExpFill.BorderScale;
        return bar.With(ui.Text(out LevelTxt, Theme.Value).Stretch());
    }

    /// <summary>
    /// Both sets of marks are built here, and ShowBossMarks picks one. Any number of bosses other
    /// than 3 shows the set of five.
    /// </summary>
    Node ProgressBar(Kit ui)
    {
        var bar = ui.Bar(out StageFillImg, Theme.Violet, ProgressWidth, 28);
        StageFillImg.FillAmount = 0;
        return bar.With(
            BossMarks(ui, 3).As(out GroupBoss_3),
            BossMarks(ui, 5).As(out GroupBoss_5),
            ui.Text(out PercentTxt, Theme.Caption.Left).Sized(110, 40).At(Anchor.Right, 148)
        );
    }

    /// <summary>
    /// WatchBossBar reads this fill: when it stays at exactly 0 for TimeCheck seconds during a boss
    /// fight, the fight is closed from there.
    /// </summary>
    Node BossBar(Kit ui) =>
        ui.Bar(out BossHpFill, Theme.Red, 710, 52).With(ui.Icon("icon_crown", 84).CenteredOn(Anchor.Left, 6, 4));

    /// <summary>
    /// Built hidden and without a click handler. ShowStartTutorial fills in the move hint, attaches
    /// the start action and shows it; a steering key then clicks it just as a tap would.
    /// </summary>
    Node StartTutorial(Kit ui) =>
        ui.TapArea(out PopupTutorial, "StartTutorial")
            .With(
                ui.Solid(Theme.Ink.WithAlpha(.45f)),
                Hint(ui, ui.Text(out _moveHint, Theme.Body), "icon_joystick").CenteredOn(Anchor.Center, 0, 440),
                ui.Text("battle_hint_start", Theme.Title)
                    .CenteredOn(Anchor.Center, 0, -360)
                    .Having(new Throb(.05f, 1.2f)),
                ui.Icon("icon_hand", 150).CenteredOn(Anchor.Bottom, 50, 240).Having(new Throb(.12f, .9f))
            )
            .Hidden();
}
