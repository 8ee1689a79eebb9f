namespace Duskward.Game.UI;

/// <summary>
/// An amount as its badge reads on a cell, card or price ("x5"), with the mark that the language prints counts with.
/// </summary>
public static class CountBadges
{
    /// <summary>The mark and the amount together, as on a small cell: "x5".</summary>
    public static string CountBadge(this ILocalizer localizer, object amount) =>
        localizer.GetLocalize("count_badge", amount);

    /// <summary>The mark, a space and the amount, as on an item cell, a shop card or a price: "x 5".</summary>
    public static string SpacedCountBadge(this ILocalizer localizer, object amount) =>
        localizer.GetLocalize("count_badge_spaced", amount);
}
