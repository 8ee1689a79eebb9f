using System.Runtime.CompilerServices;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The parts that only the shop's templates share.</summary>
public static class OfferKit
{
    extension(Kit ui)
    {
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

        /// <summary>A tilted starburst with a few words on it.</summary>
        public Node SaleTag(out Image burst, out Label text, float size, int lines = 1) =>
            ui.Icon(out burst, size, "tag_sale_70")
                .With(ui.Text(out text, Theme.Outlined(size * (lines == 1 ? .27f : .21f))).Stretch(size * .13f))
                .Turned(-10);
    }
}
