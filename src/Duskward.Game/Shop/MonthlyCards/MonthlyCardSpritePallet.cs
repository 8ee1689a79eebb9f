/*
 * Resolves a card part to a sprite in two steps: the first list entry for the part gives a name,
 * and the loader fetches it. A missing entry or sprite raises KeyNotFoundException.
 */
using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>The sprites that dress one kind of card.</summary>
public sealed record MonthlyCardSpritePallet(MonthlyCard.Type type, IReadOnlyList<MonthlyCardSpriteCategory> lsCategory)
{
    public string GetSpriteNameByCategory(MonthlyCard.SpriteCategoryType category) =>
        lsCategory.FirstOrDefault(entry => entry.type == category)?.spriteName
        ?? throw new KeyNotFoundException($"{category} doesn't exist in the category list");

    public Sprite GetSprite(MonthlyCard.SpriteCategoryType category, IAssetManager assets) =>
        MonthlyCardSpriteLoader.GetSprite(GetSpriteNameByCategory(category), assets);
}
