/*
 * Turns the counters of a finished battle into rewards. Settle caps the loot, rolls the actual
 * items, credits and saves them locally, and only then starts the upload, so the local credit does
 * not wait for the backend. The same rolled items feed the inventory, the uploaded total and the
 * list for the screen, which therefore agree. Call Settle once a battle, since each call rolls and
 * credits anew.
 */
using Duskward.Game.Player;
using Duskward.Game.Storage;

namespace Duskward.Game.Battle;

/// <summary>Settles a finished battle: credits its rewards locally, and has its result uploaded.</summary>
public sealed class BattlePayout(
    InGameManager battle,
    PlayerManager hero,
    GameManager game,
    BattleTables battleTables,
    CurrencyManager currencies,
    IFeatureManager features,
    BattleTracking tracking,
    GameRandom random
)
{
    const string GoldIcon = "skill_14";
    const string ExpIcon = "exp";

    int Chapter => battle.DataMonster.ChapterId;

    /// <summary>Returns the rewards in the order in which they are shown. The upload goes on by itself.</summary>
    public List<PaidReward> Settle(bool isWin)
    {
        tracking.Decided(isWin);
        var isChapter = battle.TrialData == null;
        var row = game.RewardChapter.GetReward(Chapter);
        var chapterGold = isChapter && isWin ? row.gold : 0;
        // A lost chapter still pays half its experience but no chapter gold; a trial pays neither,
        // so only found loot remains.
        var exp =
            !isChapter ? 0
            : isWin ? row.exp
            : row.exp / 2;
        // A resume rewinds the clock, so a boss can fall twice. Its loot counts only as far as the backend grants it.
        var most = BattleYield.Of(battleTables, Chapter, battle.TrialData?.Data.Type, BattleSpan.Whole);
        // With 500 gold found and a most of 300, 300 is credited.
        var foundGold = Math.Min(battle.Gold, most.Gold);
        // Pickups only raised a counter; which fragment or equipment each one becomes is drawn
        // here.
        var fragments = Roll(Math.Min(battle.NumberFragDesign, most.Designs), RandomFragment);
        var equipment = Roll(Math.Min(battle.NumberChestSilver, most.Equipment), RandomEquipment);

        game.LocalData.InventoryData.AddRange(fragments.Concat(equipment));
        game.AddExp(exp);
        currencies.Earn(ItemIds.Gold, chapterGold + foundGold);
        game.SaveDataLocal();

        // The inventory gets an entry for each fragment, the upload one for each id: three
        // fragments, two of them alike, give quantities 2 and 1.
        var designs = fragments
            .CountBy(item => item.itemId)
            .Select(same => new RewardItem(same.Key, same.Value))
            .ToList();
        // Grouped by rarity as well, because the same item id can be rolled as normal and as good.
        var gear = equipment
            .CountBy(item => (item.itemId, item.data.rarity))
            .Select(same => new RewardItem(same.Key.itemId, same.Value, same.Key.rarity));
        var total = new TotalReward
        {
            currency = [new(ItemIds.Gold, chapterGold + foundGold)],
            items = [.. designs, .. gear],
        };
        // Winning an earlier chapter again unlocks nothing; the chapter must be the one that the
        // local data stands at.
        var isUnlock = isChapter && isWin && Chapter == game.LocalData.ChapterData.chapter;
        // Describe runs before the upload starts, and Settle returns without waiting for it.
        Upload(Describe(isWin, total), isUnlock).Forget();

        // Chapter gold and found gold are separate entries here, though the upload carries their
        // sum. Equipment is listed piece by piece, designs by kind.
        List<PaidReward> rewards =
        [
            new(GoldIcon, ItemRarity.better, chapterGold, IsChapterReward: true),
            new(ExpIcon, ItemRarity.better, exp, IsChapterReward: true),
            new(GoldIcon, ItemRarity.better, foundGold),
            .. designs.Select(design => new PaidReward(design.item_id, ItemRarity.normal, design.quantity)),
            .. equipment.Select(item => new PaidReward(item.itemId, item.data.rarity, 1)),
        ];
        return rewards.FindAll(reward => reward.Quantity > 0);
    }

    /// <summary>
    /// The spread runs the draws at once and keeps their results. A lazy sequence would roll
    /// different items each time it was read. A count of 0 gives an empty list.
    /// </summary>
    static List<InventoryItem> Roll(int count, Func<InventoryItem> draw) =>
        [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>
    /// The steps after the await run only once OnClearChapter has completed; if it throws, the
    /// features are not updated and the upload is not tracked.
    /// </summary>
    async Task Upload(BattleResult result, bool isUnlock)
    {
        await game.OnClearChapter(result, isUnlock);
        features.UpdateUnlockedFeature(false);
        tracking.Uploaded(result.battle_info.is_clear);
    }

    InventoryItem RandomFragment() =>
        new()
        {
            itemId = $"frag_design_{random.Pick(Enum.GetValues<FragType>())}",
            itemClass = ItemClass.design,
            quantity = 1,
        };

    InventoryItem RandomEquipment()
    {
        var tables = game.GameSettings;
        var id = random.Pick(tables.EquipmentSkillsSettings.NormalItems).id;
        var rates = tables.ShopSettings.RaritySmallBoxDatas.ConvertAll(row => row.Rate);
        // Only the first row stands for normal; an index of 1 or more gives good.
        var rarity = RateRoll.Pick(rates, rates.Max(), random) == 0 ? ItemRarity.normal : ItemRarity.good;
        // May be null, in which case the item gets a top level of 1 and a fusion that asks for 2
        // of the same item at its own rarity.
        var fusion = tables.FusionSettings.Of(rarity);
        return new InventoryItem
        {
            itemId = id,
            itemClass = Utilities.ParseEnum<ItemClass>(id.Split('_')[0]),
            quantity = 1,
            data = new InventoryCustomData
            {
                level = 1,
                maxLevel = fusion?.maxLevel ?? 1,
                rarity = rarity,
                baseRarity = rarity,
                fusionInfo = new FusionInfo
                {
                    quantityRequire = fusion?.quantityRequire ?? 2,
                    isSameItem = fusion?.raritySame ?? true,
                    rarityRequire = fusion?.rarityRequire ?? rarity,
                },
            },
        };
    }

    /// <summary>
    /// Trial data decides the battle type; without it the level is an empty string. The cast cuts
    /// the time to a whole number, so 125.9 becomes 125.
    /// </summary>
    BattleResult Describe(bool isWin, TotalReward reward) =>
        new()
        {
            id = battle.BattleId,
            battle_type = battle.TrialData == null ? BattleResult.ChapterBattle : BattleResult.TrialBattle,
            chapter_id = $"chapter_{Chapter}",
            level = battle.TrialData?.Data.Type.ToString() ?? "",
            battle_info = new BattleInfo
            {
                reward = reward,
                timestamp_start = battle.TimeStampStart,
                is_clear = isWin,
                time = (int)battle.CurrentTime,
                revival_coin = hero.NumberCoinUse,
                enemy_kills = battle.NumberZombieKilled,
                stats_enemy = battle.DataMonster.StageData?.LsMonster,
                battle_proccess = [.. battle.BattleProcesses],
                stats_player = new BattleDataPlayer
                {
                    DictWeaponLevelInGame = hero.DictWeaponLevelInGame,
                    DictSuppliesLevelInGame = hero.DictSuppliesLevelInGame,
                    Data = hero.Data,
                    BootData = hero.BootData,
                    PercentBoss = hero.PercentBoss,
                    PercentCritical = hero.PercentCritical,
                    PercentReduce = hero.PercentReduce,
                    PercentHeal = hero.PercentHeal,
                    PercentKnockBack = hero.PercentKnockBack,
                    IsHaveFirstSkill = hero.IsHaveFirstSkill,
                    IsHaveReRollSkill = hero.IsHaveReRollSkill,
                },
            },
        };
}
