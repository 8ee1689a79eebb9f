using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>The one name of each thing that is sold: its card, its screen and the store's question all read it here.</summary>
public static class ProductNames
{
    /// <summary>The key of a pack's own name: a discount, event or advancement pack, or a free offer among them.</summary>
    public static string PackKey(string productId) => "pack_title_" + productId;

    /// <summary>The key of the name that the product's card or screen shows, or null for a product without one.</summary>
    public static string? KeyOf(ILocalizer texts, string productId)
    {
        string?[] keys =
        [
            PackKey(productId),
            // A chapter pack's page is titled by its id, and a piggy bank by its title.
            productId,
            "title_" + productId,
            productId switch
            {
                MonthlyCard.SuperCardId => MonthlyCard.SUPERCARD_TITLE,
                MonthlyCard.NormalCardId => MonthlyCard.NORMALCARD_TITLE,
                BattlePassKey.BattlePassPack => BattlePassKey.PremiumTitle,
                _ => null,
            },
        ];
        return Array.Find(keys, key => key != null && texts.HasKey(key));
    }
}
