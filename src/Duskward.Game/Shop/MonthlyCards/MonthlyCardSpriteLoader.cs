namespace Duskward.Game.Shop;

/// <summary>Loads a card's sprites. One that is missing is a fault of the content, and raises an error.</summary>
public static class MonthlyCardSpriteLoader
{
    public static Sprite GetSprite(string spriteName, IAssetManager assets) =>
        assets.LoadSprite(spriteName) ?? throw new KeyNotFoundException($"{spriteName} sprite in atlas not exist!");

    public static Sprite GetMonthlyCardCurrencySprite(string currencyId, IAssetManager assets) =>
        currencyId == ItemIds.Gem
            ? GetSprite("iap_gem_1", assets)
            : throw new KeyNotFoundException($"id: {currencyId} doesn't match!");
}
