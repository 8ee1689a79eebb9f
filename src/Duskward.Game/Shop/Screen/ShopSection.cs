using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>The frame of a row of the shop: a heading between two rules, over the section's offers.</summary>
public static class ShopSection
{
    public const float Width = 1000;
    public const float HeadingHeight = 116;
    const float RuleWidth = 250;

    public static Node Section(this Kit ui, string shopType, Node offers, Node? note = null) =>
        ui.Section(ui.Text("shop_section_" + shopType, Theme.Heading), offers, note);

    /// <param name="note">
    /// Stands at the right end of the heading, in the room of a rule; a longer one takes from the rule on the left.
    /// </param>
    public static Node Section(this Kit ui, Node title, Node offers, Node? note = null) =>
        ui.Layer(
            ui.Row(
                    gap: 20,
                    Rule(ui).Flex(),
                    ui.On("trial_title_normal", ui.Row(0, title).Padded(64, 0).Sized(460, 92)),
                    note == null ? Rule(ui) : ui.Row(0, note).WideAtLeast(RuleWidth)
                )
                .Sized(Width, 92)
                .At(Anchor.Top),
            offers.At(Anchor.Top, 0, -HeadingHeight)
        );

    static Node Rule(Kit ui) => ui.Box(RuleWidth, 6, ui.Solid(Theme.Lilac.WithAlpha(.25f)));
}
