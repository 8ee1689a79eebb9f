/*
 * Builds the home view's nodes and fills the fields through which the class's other methods reach
 * them. Build has to run before those methods, since every field here starts as null. Most feature
 * buttons are made by Tile, which joins a tap button and a notice dot into a MenuButton and leaves
 * it hidden. The unlock, event and dot checks decide later which of them appear.
 */
using System.Runtime.CompilerServices;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class MainViewController : ITemplate
{
    /// <summary>
    /// The event pack's button is a plain MyButton without a dot, so Build makes it with ui.Tile
    /// directly and has to hide it itself; CheckShowEventCenter shows it.
    /// </summary>
    MyButton _btnSettings = null!,
        _btnSelectMap = null!,
        _btnStart = null!,
        _btnIAPEvent = null!,
        _btnTest = null!;
    MenuButton _btnPatrol = null!,
        _btnChapterUnlock = null!,
        _btnAdvancement = null!,
        _btnMonthlyCard = null!,
        _btnDailyDiscount = null!,
        _btnPiggyBank = null!,
        _btnCheckinNewbie = null!,
        _btnQuest = null!,
        _btnEventGiftCode = null!,
        _btnMissionCenter = null!,
        _btnDailyLogin = null!,
        _btnBag = null!,
        _btnEventCenter = null!,
        _btnBattlePass = null!;
    Label _txtTitle = null!,
        _txtMaxTimeSurvive = null!,
        _txtLevelBattlePass = null!,
        _txtSliderBattlePass = null!,
        _txtSeasonBattlePass = null!,
        _txtBattleCost = null!;
    Slider _sliderExp = null!;
    Countdown _eventTimeLeft = null!;
    ChapterDiorama _map = null!;
    TestToolView _goTest = null!;
    Node _goBlock = null!;

    /// <summary>The parts that cover the tab bar too, for the menu to lay over it.</summary>
    public Node Covers { get; private set; } = null!;

    public Node Build(Kit ui)
    {
        // Kept out of the returned layer, so whoever builds this view must place Covers as well.
        // StartBlock does not stay in it: OnCreate moves that node to the overlay layer.
        Covers = ui.Layer(ui.Part(out _goTest), ui.Layer().Named("StartBlock").Blocking().Hidden().As(out _goBlock));
        return ui.Layer(
            Sky(ui),
            Chapter(ui),
            Side(
                    ui,
                    EventTile(ui),
                    ui.Tile(out _btnIAPEvent, "icon_event_pack", "home_event_packs").Hidden(),
                    Tile(ui, out _btnDailyDiscount, "icon_dailydiscount", "home_deals"),
                    Tile(ui, out _btnMonthlyCard, "icon_monthlycard", "home_cards"),
                    Tile(ui, out _btnPiggyBank, "icon_piggybank", "home_piggy_bank"),
                    Tile(ui, out _btnAdvancement, "icon_advancement", "home_advancement")
                )
                .At(Anchor.TopLeft, 14, -160),
            Side(
                    ui,
                    Tile(ui, out _btnMissionCenter, "icon_missioncenter", "home_missions"),
                    Tile(ui, out _btnQuest, "icon_quest7day", "home_quests"),
                    Tile(ui, out _btnCheckinNewbie, "icon_newbiecheckin", "home_check_in"),
                    Tile(ui, out _btnDailyLogin, "icon_dailyreward", "home_daily"),
                    Tile(ui, out _btnBag, "icon_bag", "home_bag"),
                    Tile(ui, out _btnEventGiftCode, "icon_giftcode", "home_gift_code")
                )
                .At(Anchor.TopRight, -14, -160),
            PassBanner(ui).CenteredOn(Anchor.Top, 0, -82),
            ui.IconButton(out _btnSettings, "icon_settings", size: 100).CenteredOn(Anchor.TopRight, -98, -80),
            ui.DevButton(out _btnTest, "Test", width: 150).CenteredOn(Anchor.TopLeft, 98, -80),
            Tile(ui, out _btnChapterUnlock, "icon_chapterreward", "home_chests", "ChapterChest")
                .Scaled(1.15f)
                .CenteredOn(Anchor.Bottom, -390, 196),
            Tile(ui, out _btnPatrol, "icon_patrol", "home_patrol").Scaled(1.15f).CenteredOn(Anchor.Bottom, 390, 196),
            ui.Box(500, 196, ui.Glow(760, Theme.Lamplight.WithAlpha(.3f)), StartButton(ui))
                .CenteredOn(Anchor.Bottom, 0, 190)
        );
    }

    /// <summary>
    /// Each cloud has its own width, height, duration and start, so that the three do not move as
    /// one.
    /// </summary>
    static Node Sky(Kit ui) =>
        ui.Layer(
            Cloud(ui, width: 420, y: -430, seconds: 150, start: .25f),
            Cloud(ui, width: 300, y: -610, seconds: 190, start: .75f),
            Cloud(ui, width: 520, y: -820, seconds: 120, start: .6f)
        );

    static Node Cloud(Kit ui, float width, float y, float seconds, float start) =>
        ui.Icon("menu_cloud", width).CenteredOn(Anchor.Top, 0, y).Having(new DriftingCloud(seconds, start));

    /// <summary>
    /// The tray image goes to MenuSideLayout, which counts the shown buttons after each frame. With
    /// one button shown, 1 &gt; 1 is false and the tray is off; a second one turns it on and adds
    /// padding of 16 and 32.
    /// </summary>
    static Node Side(Kit ui, params ReadOnlySpan<Node?> buttons) =>
        ui.On(out var tray, Theme.Round, ui.Column(30, buttons))
            .Tinted(Theme.Ink.WithAlpha(.3f))
            .Having(new MenuSideLayout(tray));

    /// <summary>
    /// The compiler fills field with the text of the caller's button argument, such as
    /// _btnPiggyBank, unless the caller gives a name, as the chapter chest does. It is passed on
    /// because the local tap would read the same for every tile.
    /// </summary>
    static Node Tile(
        Kit ui,
        out MenuButton button,
        string sprite,
        string key,
        [CallerArgumentExpression(nameof(button))] string field = ""
    )
    {
        var tile = ui.Tile(out var tap, sprite, key, field).With(ui.Dot(out var dot));
        // One MenuButton is both attached to the tile and handed to the caller's field, so
        // switching the field on or off acts on this tile.
        return tile.Having(button = new MenuButton(tap, dot)).Hidden();
    }

    /// <summary>The live event's button, whose title counts down to the event's end.</summary>
    Node EventTile(Kit ui)
    {
        // The countdown sits on the first label found in the tile, so the tile must contain one,
        // and its title must come first. CheckShowEventCenter later hands this countdown to the
        // event manager.
        var tile = Tile(ui, out _btnEventCenter, "icon_event", "home_event");
        tile.GetInChildren<Label>()!.Node.Having(out _eventTimeLeft);
        return tile;
    }

    /// <summary>
    /// The map and the pill below it share one tappable box, so either opens the chapter choice.
    /// The box is 860 high and centred at -815, so its top edge is at -815 + 430 = -385, just under
    /// the time label, which ends at -326 - 28 = -354.
    /// </summary>
    Node Chapter(Kit ui)
    {
        var change = ui.Row(12, ui.Icon("menu_chapters", 56), ui.Text("home_choose_chapter", Theme.Value))
            .Padded(32, 12);
        return ui.Layer(
            ui.Tappable(
                    out _btnSelectMap,
                    ui.Box(
                        680,
                        860,
                        ui.Part(out _map).At(Anchor.Top),
                        ui.On(Theme.Pill, change).At(Anchor.Bottom, 0, 14)
                    )
                )
                .CenteredOn(Anchor.Top, 0, -815),
            ui.Text(out _txtTitle, Theme.Outlined(76) with { BottomColor = Theme.Cream })
                .Sized(700, 100)
                .CenteredOn(Anchor.Top, 0, -244),
            ui.Text(out _txtMaxTimeSurvive, Theme.Value.In(Theme.Gold)).Sized(660, 56).CenteredOn(Anchor.Top, 0, -326)
        );
    }

    /// <summary>
    /// The cost label lies inside the button and gets no text here; the negative gap draws the cost
    /// row closer to the word above it.
    /// </summary>
    Node StartButton(Kit ui) =>
        ui.Button(out _btnStart, Theme.Primary.Large)
            .With(
                ui.Column(
                    -4,
                    ui.Text("start", Theme.Primary.Large.Text),
                    ui.Row(6, ui.Icon("stamina", 56), ui.Text(out _txtBattleCost, Theme.Heading))
                )
            );

    /// <summary>
    /// Puts together by hand what Tile does for the others, because the pass needs a meter and
    /// three labels. The banner stays hidden until CheckDot gets a notice that shows it;
    /// SetDataBtnBattlePassUI then fills it, so 30 of 50 stars read "30/50" and move the slider to
    /// 0.6.
    /// </summary>
    Node PassBanner(Kit ui)
    {
        var face = ui.Box(
            620,
            116,
            ui.Icon("icon_battlepass", 140).At(Anchor.Left, -18, 6),
            ui.Text(out _txtSeasonBattlePass, Theme.Caption.Left).Sized(370, 40).At(Anchor.TopLeft, 132, -14),
            ui.Meter(out _sliderExp, Theme.Amber, 380, 40)
                .With(ui.Text(out _txtSliderBattlePass, Theme.Outlined(26)).Stretch())
                .At(Anchor.BottomLeft, 126, 18),
            ui.Icon("menu_level_badge", 96)
                .With(ui.Text(out _txtLevelBattlePass, Theme.Value).Stretch(18))
                .At(Anchor.Right, -12),
            ui.Dot(out var dot)
        );
        return ui.Tappable(out var tap, ui.On(Theme.Violet.Plate, face), nameof(_btnBattlePass))
            .Having(_btnBattlePass = new MenuButton(tap, dot))
            .Hidden();
    }
}
