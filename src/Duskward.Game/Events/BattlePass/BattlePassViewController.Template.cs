/*
 * Builds the battle pass view and fills the fields that the class's other halves use. The track
 * with its list lies between the star panel and the footer. The rail and the tint of the reached
 * rows start at height 0, and SetFreeProgress sizes them once the list has its rows. The info
 * panel and the purchased plate start hidden; the info button's select events toggle the one,
 * ShowPremium the other.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class BattlePassViewController : ITemplate
{
    const float Margin = 40;
    /// <summary>
    /// The track keeps this much plus 12 free at the bottom, so a taller footer moves the list's
    /// end with it.
    /// </summary>
    const float FooterHeight = 190;
    const float HeaderHeight = 92;
    const float RailWidth = 30;

    /// <summary>How far the rail runs on beneath the chest's card.</summary>
    const float RailOverlap = 20;

    RecyclingList _scroller = null!;
    Countdown _seasonEnd = null!;
    Slider _sliderExp = null!;
    Label _txtSeason = null!,
        _txtExpSlider = null!,
        _txtLevelSlider = null!,
        _txtPrice = null!;
    MyButton _btnPremium = null!,
        _btnUnlockLevel = null!,
        _btnInfo = null!;
    /// <summary>
    /// _goCurrentLevel is a child of _rtFreeProgress, docked to its lower edge, so it moves along
    /// as the reached part grows.
    /// </summary>
    Node _purchased = null!,
        _objInfoBattlePass = null!,
        _rail = null!,
        _railFill = null!,
        _rtFreeProgress = null!,
        _goCurrentLevel = null!;

    /// <summary>
    /// The track's 596 follows from the star panel, which is docked at 440 and 144 tall: it ends at
    /// 584, and 12 more make the gap. Moving or resizing the panel means changing this number too.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Layer(
            Track(ui).Stretch(Margin, 596, Margin, FooterHeight + 12),
            Banner(ui).At(Anchor.Top, 0, -28),
            StarPanel(ui).DockTop(440, Margin),
            Footer(ui).DockBottom(),
            ui.Panel(
                    Theme.Bubble,
                    ui.Text("battle_pass_info_title", Theme.Plain(40, Theme.Ink)),
                    ui.Text("battle_pass_info", Theme.OnPaper.Left)
                )
                .Padded(40)
                .Wide(760)
                .At(Anchor.TopRight, -Margin - 16, -150)
                .Named("InfoPanel")
                .Blocking()
                .Hidden()
                .As(out _objInfoBattlePass)
        );

    /// <summary>
    /// The timer's node must carry a Label, because SetTopUI writes the text for an ended season
    /// straight into it.
    /// </summary>
    Node Banner(Kit ui) =>
        ui.Picture("banner_pass")
            .With(
                ui.Column(
                        gap: 14,
                        ui.Text(out _txtSeason, Theme.Highlight.Left).Fill(),
                        ui.Text("title_season", Theme.Outlined(70).Left.Wrapped).Tall(176).Fill(),
                        ui.Timer(out _, out _seasonEnd).Named("SeasonEnd")
                    )
                    .Aligned(Anchor.Left)
                    .Wide(520)
                    .At(Anchor.Left, 48),
                ui.IconButton(out _btnInfo, "icon_info", Theme.Blue, 84).At(Anchor.TopRight, -22, -22)
            );

    /// <summary>
    /// The meter flexes between the badge and the button. Show hides the button from
    /// MAX_ROW_SHOW_BATTLE on.
    /// </summary>
    Node StarPanel(Kit ui) =>
        ui.On(
            Theme.Panel,
            ui.Row(
                    gap: 22,
                    ui.LevelBadge(out _, out _txtLevelSlider, 112).Named("Level"),
                    ui.Meter(out _sliderExp, Theme.Amber, height: 60)
                        .With(ui.IconText("star", out _txtExpSlider, Theme.Value).Named("Stars"))
                        .Flex(),
                    ui.Button(out _btnUnlockLevel, Theme.Positive.Small with { Width = 250 }, "battle_pass_buy_level")
                )
                .Padded(22, 0, 26, 6)
                .Tall(144)
        );

    Node Track(Kit ui)
    {
        // The split is measured inside the list, which is inset by 6; the headers lie outside it
        // and so add 6. Together they are as wide as the screen less both margins, which is the
        // track's width.
        const float split = BattlePassCell.RailX;
        var list = ui.List(out _scroller, spacing: 20, padding: 20).Stretch(6, HeaderHeight - 4, 6, 6);
        // Tint and rails are part of the list's content, because their heights are worked out from
        // row positions. The gold rail is 12 narrower than the dark one, which leaves 6 of it
        // showing on each side.
        _scroller.Content.With(
            ui.Solid(Color.Hex(0xFFB8D0, .17f))
                .Tall(0)
                .DockTop()
                .With(ui.Solid(Theme.Gold).Tall(6).DockBottom(-3).Named("CurrentLevel").As(out _goCurrentLevel))
                .Named("ReachedRows")
                .As(out _rtFreeProgress),
            Rail(Theme.Ink, RailWidth).As(out _rail),
            Rail(Theme.Gold, RailWidth - 12).As(out _railFill)
        );
        return ui.Layer(
            ui.Background("pass_track"),
            list,
            Header(Theme.Blue, "icon_gift", "free").Wide(split + 6).At(Anchor.TopLeft),
            Header(Theme.Amber, "icon_crown", "battle_pass_premium")
                .Wide(World.ScreenSize.X - 2 * Margin - split - 6)
                .At(Anchor.TopRight)
        );

        // The offset counts from the centre, so half a cell's width is taken off: a split at 300
        // on a cell 1000 wide would put the rail 200 left of the centre.
        Node Rail(Color color, float width) =>
            ui.Solid(color).Sized(width, 0).At(Anchor.Top, split - BattlePassCell.Width / 2);

        Node Header(Hue hue, string icon, string key) =>
            ui.On(
                hue.Plate,
                ui.Row(12, ui.Icon(icon, 64), ui.Text(key, Theme.Heading)).Padded(20, 0).Tall(HeaderHeight)
            );
    }

    /// <summary>
    /// The buy button and the purchased plate share one spot, so only one of them may be active at
    /// a time; ShowPremium sees to that.
    /// </summary>
    Node Footer(Kit ui) =>
        ui.On(
            Theme.Strip,
            ui.Box(
                0,
                FooterHeight,
                ui.Button(out _btnPremium, Theme.Primary with { Width = 620, Height = 164 })
                    .With(ui.Icon("icon_crown", 96), ui.Text(out _txtPrice, Theme.Outlined(39)).Wide(400))
                    .CenteredOn(Anchor.Center, 60, -4),
                ui.On(
                        Theme.Pill,
                        ui.Row(
                                16,
                                ui.Icon("icon_crown", 80),
                                ui.Text("purchased", Theme.Highlight),
                                ui.Icon("icon_check", 60)
                            )
                            .Sized(620, 112)
                    )
                    .CenteredOn(Anchor.Center, 60, -4)
                    .Named("Purchased")
                    .Hidden()
                    .As(out _purchased)
            )
        );
}
