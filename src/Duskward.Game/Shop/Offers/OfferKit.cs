using System.Runtime.CompilerServices;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The parts that the shop's templates share.</summary>
public static class OfferKit
{
    extension(Kit ui)
    {
        /// <summary>A button that shows a currency and an amount.</summary>
        public Node PriceButton(
            out MyButton button,
            out Image currency,
            out Label price,
            ButtonStyle style,
            [CallerArgumentExpression(nameof(button))] string field = ""
        ) =>
            ui.Button(out button, style, null, field)
                .With(ui.Icon(out currency, style.TextSize * 1.4f, "gm"), ui.Text(out price, style.Text));

        /// <summary>A button that says how many boxes it opens, over their price.</summary>
        public Node OpenButton(
            out MyButton button,
            out Label count,
            out Image currency,
            out Label price,
            ButtonStyle style,
            [CallerArgumentExpression(nameof(button))] string field = ""
        ) =>
            ui.Button(out button, style with { Height = 148 }, null, field)
                .With(
                    ui.Column(
                        -4,
                        ui.Text(out count, Theme.Caption),
                        ui.IconText(out currency, "gm", out price, Theme.Heading)
                    )
                );

        /// <summary>A button that shows a price in real money.</summary>
        public Node StoreButton(
            out MyButton button,
            out Label price,
            ButtonStyle style,
            [CallerArgumentExpression(nameof(button))] string field = ""
        ) => ui.Button(out button, style, null, field).With(ui.Text(out price, style.Text));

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
            ui.Button(out button, style, null, field)
                .WideAtLeast(style.Width)
                .With(ui.Icon("ads", style.TextSize * 1.4f), ui.Text("video_free", style.Text), ui.Dot(out dot));

        /// <summary>A tilted starburst with a few words on it.</summary>
        public Node SaleTag(out Image burst, out Label text, float size, int lines = 1) =>
            ui.Icon(out burst, size, "tag_sale_70")
                .With(ui.Text(out text, Theme.Outlined(size * (lines == 1 ? .27f : .21f))).Stretch(size * .13f))
                .Turned(-10);

        /// <summary>A clock and a time left, in a capsule.</summary>
        public Node Timer(out Label text) =>
            ui.On(
                Theme.Pill,
                ui.IconText("icon_clock", out text, Theme.Caption.In(Theme.Cream)).Padded(20, 0, 28, 0).Tall(64)
            );

        public Node Timer(out Node timer, out Countdown countdown)
        {
            timer = ui.Timer(out var text);
            text.Node.Having(out countdown);
            return timer;
        }

        /// <summary>A lit stage for the one thing that a popup is about.</summary>
        public Node Showcase(float height, params ReadOnlySpan<Node?> children) =>
            ui.On(
                    Theme.Inset,
                    ui.Box(
                        Kit.DialogContentWidth,
                        height,
                        ui.Layer(ui.Rays(height * 1.5f).Tinted(Theme.Lamplight), ui.Glow(height * 1.2f))
                            .Stretch(6)
                            .Clipped()
                    )
                )
                .With(children);
    }

    /// <summary>Ignores further taps for a moment.</summary>
    public static void Rest(this Button button, float seconds)
    {
        button.Interactable = false;
        button.Invoke(() => button.Interactable = true, seconds);
    }
}
