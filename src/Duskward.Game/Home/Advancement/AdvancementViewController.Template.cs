/*
 * Builds the ladder's fixed frame and its scrolling content. The header, column heads and footer
 * belong to the view and stay put, while the lanes, progress bars and marker of the player's row
 * belong to the list's content and move with it. Build also fills the fields that the rest of the
 * class works on: OnCreate wires the heads' buttons, and UpdateView sizes the bars and places the
 * marker.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class AdvancementViewController : ITemplate
{
    const float ProfileBarHeight = 144;
    const float HeaderHeight = 200;
    /// <summary>
    /// 144 + 200 + 16 = 360, the top edge of the column heads.
    /// </summary>
    const float HeadsInset = ProfileBarHeight + HeaderHeight + 16;
    const float FooterHeight = 186;

    /// <summary>How far the bars start above the first row, which keeps their rounded tops out of sight.</summary>
    const float BarOverhang = 900;

    readonly List<AdvancementColumnHead> _heads = [];
    readonly List<Node> _progressBars = [];
    RecyclingList _scroller = null!;
    Node _goCurrentLevel = null!;

    public Node Build(Kit ui)
    {
        // The list's top is at 360 + 248 - 30 = 578, while the heads end at 608. The heads are
        // added later and so cover those 30 units, where rows scroll out of sight.
        var list = ui.List(out _scroller, spacing: 16, padding: 40);
        var view = ui.Layer(
            ui.Solid(Theme.Ink.WithAlpha(.55f)),
            list.Stretch(0, HeadsInset + AdvancementColumnHead.Height - 30, 0, FooterHeight - 6),
            ui.Header("icon_advancement", "advancement_title", "advancement_description", HeaderHeight)
                .DockTop(ProfileBarHeight),
            ui.On(
                    Theme.Strip,
                    ui.Box(0, FooterHeight, ui.Text("advancement_hint", Theme.Hint).Stretch(190, 20, 60, 20))
                )
                .DockBottom(-6)
        );

        // The lanes are part of the list's content, so they scroll with the rows and lie behind them.
        AddLane(ui, AdvancementCell.RailX, 40, Theme.Amber, Color.White);
        foreach (var (column, track) in AdvancementTrack.All.Index())
        {
            // The same formula places the rewards in each row, so heads, lanes and rewards line
            // up: 338, 626 and 914.
            var x = AdvancementCell.ColumnX(column);
            AddLane(ui, x, AdvancementCell.ColumnWidth - 16, track.Hue, Color.White.WithAlpha(.4f));
            _heads.Add(new AdvancementColumnHead(track));
            view.With(Hung(ui.Part(_heads[^1]).Named($"Head_{track.Type}"), x, -HeadsInset));
        }
        // The marker is 960 wide with its middle 40 right of the content's; on content 1080 wide
        // it runs from the rail at 100 to 1060. It stays hidden until UpdateView knows the
        // player's row.
        _scroller.Content.With(
            ui.Solid(Theme.Gold)
                .Sized(1060 - AdvancementCell.RailX, 6)
                .CenteredOn(Anchor.Top, AdvancementCell.RailX / 2 - 10)
                .With(ui.Icon("hero_head", 120).CenteredOn(Anchor.Left))
                .Hidden()
                .As(out _goCurrentLevel)
        );
        return view.With(
            Hung(
                ui.On(Theme.Dark.Plate, ui.Column(4, ui.Icon("exp", 92), ui.Text("advancement_level", Theme.Caption)))
                    .Padded(12)
                    .Sized(168, AdvancementColumnHead.Height),
                AdvancementCell.RailX,
                -HeadsInset
            )
        );
    }

    /// <summary>Hangs a node by the middle of its top edge from its parent's top left corner.</summary>
    static Node Hung(Node node, float x, float y)
    {
        node.At(Anchor.TopLeft, x, y).Pivot = Anchor.Top;
        return node;
    }

    /// <summary>
    /// The lane is anchored to both ends of the content, so its height is the content's plus 1800
    /// and it juts out by 900 above and below. The bar is anchored to the top only and starts with
    /// no height. It is added after the lane to lie over it.
    /// </summary>
    void AddLane(Kit ui, float x, float width, Hue hue, Color tint)
    {
        var lane = Hung(ui.On(Theme.Inset, ui.Box(width, 2 * BarOverhang)), x, BarOverhang);
        lane.AnchorMin = Anchor.BottomLeft;
        _progressBars.Add(Hung(ui.On(hue.Plate, ui.Box(width, 0)).Tinted(tint), x, BarOverhang));
        _scroller.Content.With(lane, _progressBars[^1]);
    }
}
