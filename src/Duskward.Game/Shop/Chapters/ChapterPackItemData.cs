using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>One line of a chapter pack's contents.</summary>
public readonly record struct ChapterPackItemData(string id, ItemRarity rarity, int quantity);
