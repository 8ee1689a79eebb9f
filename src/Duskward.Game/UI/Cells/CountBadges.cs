using System.Globalization;

namespace Duskward.Game.UI;

/// <summary>
/// An amount as its badge reads on a cell, card or price ("x5"), with the mark that the language prints counts with.
/// A badge's amount is its plain digits in every language ("x20000"), as prices are: it is no running text.
/// </summary>
public static class CountBadges
{
    /// <summary>The mark and the amount together, as on a small cell: "x5".</summary>
    public static string CountBadge(this ILocalizer localizer, object amount) =>
        localizer.GetLocalize("count_badge", Digits(amount));

    /// <summary>
    /// The badge of an item cell, a shop card or a price, where a language may set its mark apart from the amount:
    /// "x 5" in English, "×5" in Russian as on its small cells.
    /// </summary>
    public static string SpacedCountBadge(this ILocalizer localizer, object amount) =>
        localizer.GetLocalize("count_badge_spaced", Digits(amount));

    static string Digits(object amount) => Convert.ToString(amount, CultureInfo.InvariantCulture) ?? "";
}
