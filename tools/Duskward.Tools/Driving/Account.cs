using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Server;
using Duskward.Server.Accounts;
using Duskward.Server.Battles;
using Duskward.Server.Events;
using Duskward.Server.Home;
using Duskward.Server.Shop;

namespace Duskward.Tools.Driving;

/// <summary>A recipe for a player's account on the backend. Each step gives a new recipe, so presets can be shared.</summary>
public sealed class Account
{
    const int BossesPerChapter = 3;
    const int KillsPerChapter = 2500;

    readonly Action<PlayerAccount> _steps;

    Account(Action<PlayerAccount> steps) => _steps = steps;

    /// <summary>A player who has never played.</summary>
    public static Account New { get; } = new(_ => { });

    /// <summary>Well into the game, with something owned, earned and waiting on every screen.</summary>
    public static Account Veteran { get; } =
        Par(chapter: 6)
            .WithChestsClaimed(13)
            .WithGems(4280)
            .WithGold(86_400)
            .With(FillBag)
            .With(FillInventory)
            .With(account =>
            {
                account.State.Boosts -= 2;
                account.State.Stamina = 22;
                account.State.Patrol.Since -= (long)TimeSpan.FromHours(7.4).TotalSeconds;
                account.State.PiggyBank.Gems = 160;
                account.State.TimeRecord = 412;
                account.Record(Deeds.LevelItem, 40);
                account.Record(Deeds.Spin, 7);
                BattlePass.AddStars(account, 280);
                foreach (
                    var (chapter, mode) in new[] { (1, TrialMode.Easy), (1, TrialMode.Normal), (2, TrialMode.Easy) }
                )
                    Trials.MarkCleared(account, chapter, mode);
                Trials.Claim(account, 1, TrialMode.Easy);
            });

    /// <summary>
    /// Has won each chapter up to this one once and finished the tutorials: wears the first weapon, owns the first
    /// boost, and has claimed the first chest and no other.
    /// </summary>
    public static Account ClearedChapter(int last) =>
        Won(last)
            .With(account =>
            {
                foreach (var key in Tutorials.All)
                    Tutorials.Complete(account, key);
            });

    /// <summary>Has won each chapter up to this one once, with the tutorials still to come.</summary>
    public static Account Won(int last) =>
        new(account =>
        {
            for (var chapter = 1; chapter <= Math.Min(last, account.Tables.ChapterInfoSettings.maxChapter); chapter++)
            {
                var gold = account.Tables.Battle.ChapterRewards.GetReward(chapter).gold;
                var seconds =
                    account.Tables.ChapterUnlockSettings.Data.Last(chest => chest.chapter == chapter).duration * 60;
                BattleRecords.Credit(
                    account,
                    chapter,
                    TrialMode.none,
                    new(true, seconds, KillsPerChapter, BossesPerChapter, BossesPerChapter, [new(ItemIds.Gold, gold)])
                );
            }
        });

    /// <summary>
    /// What a player who buys nothing brings to a chapter: the best of the chests so far, levelled from the income of
    /// patrols and a replay, and the ladders up to their level. Chapters are balanced against this. Past the last
    /// chapter it goes on levelling at the same pace.
    /// </summary>
    public static Account Par(int chapter) =>
        ClearedChapter(chapter - 1)
            .With(account =>
            {
                var (state, tables, cleared) = (account.State, account.Tables, chapter - 1);
                if (cleared == 0)
                    return;
                account.AddExp(Math.Max(0, tables.UserLevelSettings.Data[2 * cleared].exp - state.Exp));
                state.Boosts = tables.EvolveSettings.BoostData.Count(boost => boost.level <= state.Level);
                state.Evolves = tables.EvolveSettings.EvolveData.Count(evolve => evolve.level < state.Level - 1);

                var prizes = tables
                    .ChapterUnlockSettings.Data.Where(chest => chest.chapter <= cleared)
                    .SelectMany(chest => chest.reward);
                var best = prizes
                    .Append(new(ItemIds.StarterWeapon, 1))
                    .GroupBy(prize => EquipmentRules.SlotOf(prize.itemId))
                    .Where(slot => slot.Key != null)
                    .Select(slot => slot.MaxBy(prize => prize.rarity)!);
                state.Items.Clear();
                foreach (var prize in best)
                    account.Wear(account.AddEquipment(prize.itemId, prize.rarity, level: 5 * cleared / 2));
            });

    public Account With(Action<PlayerAccount> step) => new(_steps + step);

    /// <summary>Sets the balance of a currency, a key, a design or a box.</summary>
    public Account WithBalance(string itemId, int amount) => With(account => account.SetBalance(itemId, amount));

    public Account WithGems(int gems) => WithBalance(ItemIds.Gem, gems);

    public Account WithGold(int gold) => WithBalance(ItemIds.Gold, gold);

    public Account WithStamina(int stamina) => With(account => account.ChangeStamina(stamina - account.State.Stamina));

    /// <summary>Raises the player to a level, with the rewards of the levels on the way.</summary>
    public Account WithLevel(int level) =>
        With(account =>
            account.AddExp(Math.Max(0, account.Tables.UserLevelSettings.Data[level - 2].exp - account.State.Exp))
        );

    public Account WithItem(string itemId, ItemRarity rarity = ItemRarity.normal, int level = 1, int count = 1) =>
        With(account =>
        {
            for (var i = 0; i < count; i++)
                account.AddEquipment(itemId, rarity, level);
        });

    public Account Wearing(string itemId, ItemRarity rarity = ItemRarity.normal, int level = 1) =>
        With(account => account.Wear(account.AddEquipment(itemId, rarity, level)));

    /// <summary>Moves the chapter chests on without paying them.</summary>
    public Account WithChestsClaimed(int chests) => With(account => account.State.ChestsClaimed = chests);

    /// <summary>Has cleared a chapter, and its trials below a difficulty.</summary>
    public Account WithTrialOpen(int chapter, Model.Battle.TrialType difficulty) =>
        With(account =>
        {
            account.State.ChaptersCleared = Math.Max(account.State.ChaptersCleared, chapter);
            account.AddExp(1);
            for (var easier = 0; easier < (int)difficulty; easier++)
                Trials.MarkCleared(account, chapter, (TrialMode)easier);
        });

    /// <summary>Has bought a product of the store.</summary>
    public Account WithPurchase(string productId) => With(account => StorePurchases.Deliver(account, productId));

    public void ApplyTo(BackendHost host, string deviceId) => host.Edit(deviceId, _steps);

    static void FillBag(PlayerAccount account)
    {
        account.Grant(
            new Bundle
            {
                [ItemIds.Dna] = 4,
                [ItemIds.SilverKey] = 3,
                [ItemIds.GoldKey] = 2,
                [ItemIds.RevivalCoin] = 2,
                [ItemIds.Ticket] = 12,
                [ItemIds.EventCurrency] = 340,
                [ItemIds.RandomDesign] = 150,
                ["box_choose_epic"] = 2,
                ["box_choose_s_excellent"] = 1,
            }
        );
    }

    static void FillInventory(PlayerAccount account)
    {
        account.Wear(account.AddEquipment("weapon_16", ItemRarity.excellent_1, level: 24));
        account.Wear(account.AddEquipment("necklace_s", ItemRarity.excellent, level: 15));
        account.Wear(account.AddEquipment("belt_03", ItemRarity.epic, level: 18));
        account.AddMaterials(ItemClass.weapon.MaterialId(), ItemRarity.excellent, 2);
        account.Grant(
            new Bundle
            {
                ["weapon_s_excellent"] = 1,
                ["weapon_15_better"] = 1,
                ["weapon_17_good"] = 3,
                ["clothing_02_good"] = 2,
                ["gloves_03_better"] = 1,
                ["shoes_02"] = 3,
                ["belt_02"] = 2,
                ["necklace_02"] = 1,
            }
        );
    }
}
