using System.Runtime.CompilerServices;

namespace Duskward.Game.UI;

// The parts of offers that every area shows: prices, videos, timers and the stage of a popup's one thing.
public sealed partial class Kit
{
    /// <summary>The top band of a card's frame, above its inner panel: from its top edge down, in pixels.</summary>
    public const float CardBandTop = 8,
        CardBandBottom = 76;

    const float CardTitleSides = 20;

    /// <summary>
    /// Two close lines of a name fit this box only from 30 px down (of its 38: still above three quarters), where they
    /// keep clear of the frame's edge and of the picture; a name that fits on one line at a size keeps to one.
    /// </summary>
    const float CardTitleHeight = 60;

    /// <summary>
    /// A card's name, in the top band of its frame: on one line where it fits there at three quarters of its size or
    /// more, else on two close lines, so that it never runs onto the frame or the picture below.
    /// </summary>
    public Node CardTitle(out Label label) => InCardBand(CardName(out label));

    /// <inheritdoc cref="CardTitle(out Label)"/>
    public Node CardTitle(string key) => InCardBand(AsCardName(Text(key, CardNameStyle)));

    /// <summary>
    /// A name set as <see cref="CardTitle(out Label)"/> sets it, for a card whose band is not a frame's: the host
    /// gives it its width and centres it in a band at least as tall as the frame's.
    /// </summary>
    public Node CardName(out Label label) => AsCardName(Text(out label, CardNameStyle));

    static readonly TextStyle CardNameStyle = Theme.Value with { Wrap = true, LineSpacing = .8f };

    static Node AsCardName(Node text) => text.Named("Title").Tall(CardTitleHeight);

    static Node InCardBand(Node title) =>
        title.DockTop((CardBandTop + CardBandBottom - CardTitleHeight) / 2, CardTitleSides);

    /// <summary>A button that shows a currency and an amount.</summary>
    public Node PriceButton(
        out MyButton button,
        out Image currency,
        out Label price,
        ButtonStyle style,
        [CallerArgumentExpression(nameof(button))] string field = ""
    ) =>
        Button(out button, style, null, field)
            .With(Icon(out currency, style.TextSize * 1.4f, "gm"), Text(out price, style.Text));

    /// <summary>A button that shows a price in real money.</summary>
    public Node StoreButton(
        out MyButton button,
        out Label price,
        ButtonStyle style,
        [CallerArgumentExpression(nameof(button))] string field = ""
    ) => Button(out button, style, null, field).With(Text(out price, style.Text));

    /// <summary>
    /// A button for a rewarded video, with a dot that says that one is ready. It widens for a longer word than
    /// "Free", as far as its parent has room.
    /// </summary>
    public Node VideoButton(
        out MyButton button,
        out Node dot,
        ButtonStyle style,
        [CallerArgumentExpression(nameof(button))] string field = ""
    ) =>
        Button(out button, style, null, field)
            .WideAtLeast(style.Width)
            .With(Icon("ads", style.TextSize * 1.4f), Text("video_free", style.Text), Dot(out dot));

    /// <summary>A clock and a time left, in a capsule.</summary>
    public Node Timer(out Label text) =>
        On(Theme.Pill, IconText("icon_clock", out text, Theme.Caption.In(Theme.Cream)).Padded(20, 0, 28, 0).Tall(64));

    public Node Timer(out Node timer, out Countdown countdown)
    {
        timer = Timer(out var text);
        text.Node.Having(out countdown);
        return timer;
    }

    /// <summary>A lit stage for the one thing that a popup is about.</summary>
    public Node Showcase(float height, params ReadOnlySpan<Node?> children) =>
        On(
                Theme.Inset,
                Box(
                    Kit.DialogContentWidth,
                    height,
                    Layer(Rays(height * 1.5f).Tinted(Theme.Lamplight), Glow(height * 1.2f)).Stretch(6).Clipped()
                )
            )
            .With(children);
}
