using Duskward.Model.Records;

namespace Duskward.Model.Battle;

/// <summary>One reward of a battle. Only equipment has a rarity.</summary>
public sealed record RewardItem(string item_id, int quantity, ItemRarity? rarity = null);
