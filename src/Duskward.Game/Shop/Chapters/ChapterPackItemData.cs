namespace Duskward.Game.Shop;

/// <summary>One line of a chapter pack's contents.</summary>
public readonly record struct ChapterPackItemData(string id, ItemRarity rarity, int quantity);
