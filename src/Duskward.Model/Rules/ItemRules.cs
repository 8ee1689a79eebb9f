using Duskward.Model.Records;

namespace Duskward.Model.Rules;

/// <summary>What the id of a currency or a box says about it.</summary>
public static class ItemRules
{
    /// <summary>The rarity that a reward of this id is always shown in; normal when it has none.</summary>
    public static ItemRarity AutoRarity(string id) =>
        id switch
        {
            "box_good" => ItemRarity.good,
            "box_better" or ItemIds.Gold or ItemIds.PatrolGold or ItemIds.SilverKey or ItemIds.Stamina =>
                ItemRarity.better,
            ItemIds.Gem or ItemIds.Dna or "dna" or ItemIds.GoldKey or ItemIds.RevivalCoin => ItemRarity.excellent,
            ItemIds.Ticket or ItemIds.EventCurrency => ItemRarity.excellent,
            "box_excellent" or "box_excellent_s" or "box_choose_s_excellent" => ItemRarity.excellent,
            "box_choose_epic" or ItemIds.SBoxKey => ItemRarity.epic,
            _ => ItemRarity.normal,
        };
}
