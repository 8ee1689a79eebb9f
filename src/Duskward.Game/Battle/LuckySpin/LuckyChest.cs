/*
 * Rolls the whole outcome of a chest at once, before any animation. Open builds and shuffles the
 * ring, rolls the number of rewards and the gold, picks the winning cells, and then applies each
 * winner to the hero. That order matters: the ring depends on the hero's levels, which applying
 * the rewards is meant to change, and winners are cell numbers, so the ring must not be rearranged
 * without updating them.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>Decides what a lucky chest gives, and gives the hero its upgrades. The popup only shows the outcome.</summary>
public sealed class LuckyChest(InGameManager battle, PlayerManager hero, GameManager game, GameRandom random)
{
    public const int RingSize = 18;
    public const int MostRewards = 5;
    const int LastChestRow = 9;
    const int Outcomes = 3;
    const int FallbackGold = 200;

    public LuckyDraw Open()
    {
        var ring = GetListItemSpinLuckyTrainView();
        random.Shuffle(ring);
        var (quantity, gold) = GetAmountRewardInLuckyTrain();
        var winners = GetListReward(ring, quantity);
        // More than five due evolutions give more than five winners, and then the ring stays as
        // shuffled.
        if (quantity == MostRewards && winners.Count == MostRewards)
            LineUp(ring, winners);
        // Winners are applied one by one in list order, and Apply reads the held level anew for
        // each, which matters when the same item wins twice.
        return new LuckyDraw(quantity, gold, ring, winners, winners.ConvertAll(cell => Apply(ring[cell])));
    }

    /// <summary>Moves the winning items onto the cells just before the first winner, which the spin crosses last.</summary>
    static void LineUp(List<ItemSpinLuckyTrain> ring, List<int> winners)
    {
        // Place 0 stays put, since the others are lined up behind it. Winners 1, 5, 0 become 1, 0,
        // 17.
        for (var place = 1; place < winners.Count; place++)
        {
            // Adding RingSize keeps the cell from going negative: for first winner 1 and place 2,
            // (1 - 2 + 18) % 18 = 17.
            var (from, to) = (winners[place], (winners[0] - place + RingSize) % RingSize);
            (ring[from], ring[to]) = (ring[to], ring[from]);
            // The target cell may already hold another winner. The swap has just moved that item
            // to the old cell, so its entry must follow, or it would point at the wrong item.
            if (winners.IndexOf(to) is >= 0 and var displaced)
                winners[displaced] = from;
            winners[place] = to;
        }
    }

    /// <summary>The ring before it is shuffled: the candidates, filled up with gold.</summary>
    List<ItemSpinLuckyTrain> GetListItemSpinLuckyTrainView() =>
        [.. GetListItemSpinLuckyTrain().Concat(Enumerable.Repeat(Supply(SkillCategory.Gold), RingSize)).Take(RingSize)];

    /// <summary>The evolutions that are due, then one item for every level that the hero's things can still gain.</summary>
    IEnumerable<ItemSpinLuckyTrain> GetListItemSpinLuckyTrain()
    {
        // A weapon that the hero doesn't hold reads as level 0 here.
        var evolutions = game
            .LsWeaponItemDatas.Where(row =>
                hero.DictWeaponLevelInGame.GetValueOrDefault(row.WeaponCategory) >= PlayerManager.TopLevel
                && hero.DictWPEvoPlayer.GetValueOrDefault(row.WeaponCategory) != SkillCategory.Unknow
            )
            .Select(row => new ItemSpinLuckyTrain(
                TypeRewardSpin.Evo,
                (int)row.WeaponEvoCatagory,
                game.GetIdByWeaponEvoCategory(row.WeaponEvoCatagory)
            ));
        var weapons = hero.DictWeaponLevelInGame.SelectMany(held =>
            PerLevelLeft(new(TypeRewardSpin.Weapon, (int)held.Key, game.GetIdByWeaponCategory(held.Key)), held.Value)
        );
        var supplies = hero.DictSuppliesLevelInGame.SelectMany(held => PerLevelLeft(Supply(held.Key), held.Value));
        // The order decides what is lost when there are more than 18 candidates: the ring takes
        // the first 18, so evolutions are kept longest and supplies are cut first.
        return evolutions.Concat(weapons).Concat(supplies);

        // A weapon two levels below the top appears twice, so it is also likelier to win. The
        // floor of 0 is needed because Repeat throws on a negative count.
        static IEnumerable<ItemSpinLuckyTrain> PerLevelLeft(ItemSpinLuckyTrain item, int level) =>
            Enumerable.Repeat(item, Math.Max(0, PlayerManager.TopLevel - level));
    }

    ItemSpinLuckyTrain Supply(SkillCategory kind) =>
        new(TypeRewardSpin.Supplies, (int)kind, game.GetIdBySkillCategory(kind));

    (int Quantity, int Gold) GetAmountRewardInLuckyTrain()
    {
        // Chest counts above 9 go on using the rows for 9.
        var number = Math.Min(battle.NumberChestHasClaim, LastChestRow);
        var chapter = game.LocalData.ChapterData.chapter;
        var builtIn = game.OpenBoxDataConfig.OpenBoxDatas;
        // Rows of the remote table for this chapter and chest win over the built-in ones, which
        // are matched by chest alone and used when the remote table is missing or has no match.
        var rows = game.OpenBoxDataConfigRemote?.OpenBoxDatas.FindAll(row =>
            row.ChapterIndex == chapter && row.NumberChest == number
        );
        if (rows is null or [])
            rows = builtIn.FindAll(row => row.NumberChest == number);
        // With fewer than three rows there is no full set of outcomes to roll, so the chest gives
        // one reward and 200 gold.
        if (rows.Count < Outcomes)
            return (1, FallbackGold);

        // The largest rate comes from the built-in table even when the rows are remote.
        // DefaultIfEmpty keeps Max from throwing on an empty table.
        var largest = builtIn.Select(row => row.Rate).DefaultIfEmpty().Max();
        // The index is capped at 2, so rows after the third are never taken.
        var taken = rows[Math.Min(RateRoll.Pick(rows.ConvertAll(row => row.Rate), largest, random), Outcomes - 1)];
        // A configured quantity of 0 becomes 1, and 7 becomes 5.
        return (Math.Clamp(taken.Quantity, 1, MostRewards), taken.Gold);
    }

    /// <summary>Every evolution wins. The rest are drawn from the upgrades, and from the gold once those run out.</summary>
    List<int> GetListReward(List<ItemSpinLuckyTrain> ring, int quantity)
    {
        var cells = Enumerable.Range(0, RingSize).ToList();
        var winners = cells.FindAll(cell => ring[cell].TypeRewardSpin == TypeRewardSpin.Evo);
        // Skipped when the evolutions already fill the quantity. At most five winners are drawn
        // from 18 cells, so the pool can't run dry.
        while (winners.Count < quantity)
        {
            // Removing earlier winners keeps a cell from winning twice, though two cells may hold
            // the same item.
            cells.RemoveAll(winners.Contains);
            var upgrades = cells.FindAll(cell => !ring[cell].IsFiller);
            winners.Add(random.Pick(upgrades.Count > 0 ? upgrades : cells));
        }
        return winners;
    }

    UpgradeItemData Apply(ItemSpinLuckyTrain item)
    {
        // An evolution counts as a weapon, and its level is looked up under the evolved kind, so
        // one not held yet gives 0 + 1 = 1.
        var isWeapon = item.TypeRewardSpin != TypeRewardSpin.Supplies;
        var held = isWeapon
            ? hero.DictWeaponLevelInGame.GetValueOrDefault((WeaponCategory)item.indexName)
            : hero.DictSuppliesLevelInGame.GetValueOrDefault((SkillCategory)item.indexName);
        var reward = new UpgradeItemData(
            item.ItemId,
            item.indexName,
            held + 1,
            isWeapon,
            item.TypeRewardSpin == TypeRewardSpin.Evo
        );
        battle.ChooseUpgradeItem(reward.ItemCategoryIndex, reward.IsWeapon, reward.isEvo);
        return reward;
    }
}
