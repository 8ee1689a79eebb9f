namespace Duskward.Server.Accounts;

/// <summary>Amounts by item id, as the tables write rewards. Equipment carries its rarity, as in "belt_02_good".</summary>
public sealed class Bundle : Dictionary<string, int>
{
    public List<RewardItemData> Rewards() =>
        [.. this.Where(entry => entry.Value > 0).Select(entry => RewardOf(entry.Key, entry.Value))];

    public static RewardItemData RewardOf(string id, int quantity)
    {
        var reward = Catalogue.ClassOf(id).IsSlot()
            ? ChapterUnlockSettings.EquipmentOf(id)
            : new(id, 0, ItemRules.AutoRarity(id), Catalogue.RankOfBox(id));
        reward.quantity = quantity;
        return reward;
    }
}
