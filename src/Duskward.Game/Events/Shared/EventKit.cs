using System.Runtime.CompilerServices;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The parts that the templates of events and quests share.</summary>
public static class EventKit
{
    /// <summary>How faint a row is drawn once it has nothing more to give.</summary>
    public const float SpentAlpha = .55f;

    public const float DialogWidth = 1030;
    public const float ContentWidth = 942;
    public const float BannerHeight = 377;

    const float ActionWidth = 212;

    public static ButtonStyle RowButton(Hue hue) => new(hue, ActionWidth, 104, 38);

    extension(Kit ui)
    {
        /// <summary>A list's card: its content, and at its right end a place where one of the actions shows.</summary>
        /// <param name="highlight">A golden rim, hidden at first.</param>
        public Node ListRow(out Node highlight, Node content, params ReadOnlySpan<Node?> actions) =>
            ui.Layer(
                ui.Background(Theme.Card),
                ui.Background(Theme.Outline).Tinted(Theme.Gold).Hidden().As(out highlight),
                content.Stretch(24, 12, ActionWidth + 44, 16),
                ui.Box(ActionWidth, 120, actions).At(Anchor.Right, -24)
            );

        public Node ClaimButton(out MyButton button, [CallerArgumentExpression(nameof(button))] string field = "")
        {
            var face = ui.Button(out button, RowButton(Theme.Green), "claim_gem", field).With(ui.Dot(out var dot));
            dot.SetActive(true);
            return face;
        }

        public Node DoneMark(out Node mark, string key = "claimed") =>
            ui.Column(0, ui.Icon("icon_check", 76), ui.Text(key, Theme.Caption.In(Theme.Good)).Wide(ActionWidth))
                .Named("Done")
                .Hidden()
                .As(out mark);

        /// <summary>A wide picture with a text and a time left on its free left half.</summary>
        public Node Banner(string sprite, Node? text, Node timer) =>
            ui.Picture(sprite).Sized(ContentWidth, BannerHeight).With(text, timer.At(Anchor.BottomLeft, 36, 32));

        public Node BannerText(out Label text) =>
            ui.Text(out text, Theme.Outlined(40).Left.Wrapped).Sized(480, 220).At(Anchor.TopLeft, 40, -44);

        /// <summary>Tabs that share a dialog's width.</summary>
        public Node TabRow(out DynamicTabGroup group, out DynamicTextTabCell[] tabs, params string[] names)
        {
            const float gap = 10;
            var cells = ui.Parts(out tabs, names.Length);
            foreach (var (cell, name) in cells.Zip(names))
                cell.Named(name).Wide((ContentWidth + gap) / names.Length - gap);
            return ui.Row(gap, cells).Having(out group);
        }

        /// <summary>A bar with its value written on it.</summary>
        public Node ProcessBar(out ProcessBarView view, float width = 300) =>
            ui.Bar(out var fill, Theme.Green, width, 44)
                .With(ui.Text(out var text, Theme.Outlined(28)).Stretch(12, 0, 12, 0))
                .Having(view = new ProcessBarView(fill, text));

        /// <summary>Swallows the taps on its parent while a request runs; hidden at first.</summary>
        public Node LoadingCover(out Node cover) =>
            ui.Layer(ui.Spinner().Having(new LateFadeIn())).Named("Loading").Blocking().Hidden().As(out cover);

        /// <summary>Swallows every tap on its parent, unseen; hidden at first.</summary>
        public Node InputBlock(out Node block) => ui.Layer().Named("Block").Blocking().Hidden().As(out block);
    }
}
