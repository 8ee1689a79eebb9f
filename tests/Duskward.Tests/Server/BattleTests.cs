/*
 * Checks what the backend accepts and pays for a battle. Most tests sign in with a prepared
 * account, start a battle through the client, alter the result that Start returned and send it
 * packed. They then compare the player, the inventory or the account's counters with the backend's
 * own tables. BattleYield gives the most that a battle of a certain length could bring, and the
 * backend's clock moves only as the test demands, so claims that are too high can be checked to
 * the exact number.
 */
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

public sealed class BattleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no accounts, battles or clock times pass from
    /// one test to the next.
    /// </summary>
    readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_first_win_is_free_and_pays_loot_experience_and_level_rewards_also_across_a_restart()
    {
        var client = _backend.SignIn(Account.New);
        var result = client.Start(1);
        result.battle_info.reward = new()
        {
            currency = [new("GL", 3456)],
            items = [new("frag_design_belt", 4), new("belt_02", 1, ItemRarity.good)],
        };
        // The restart falls between start and result, so the open battle has to survive it.
        _backend.Restart();

        client.Finish(result);
        // The same result is sent a second time. The exact balances below hold only if it pays
        // once.
        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        var (player, exp, levels) = (
            client.Player,
            _backend.Tables.Battle.ChapterRewards.GetReward(1).exp,
            _backend.Tables.UserLevelSettings.Data
        );
        // Each table entry whose exp has been reached lifts the player to the entry after it: with
        // two reached, the second and third entries are the levels gained.
        var gained = levels.Skip(1).Take(levels.Count(level => level.exp <= exp)).ToList();
        Assert.NotEmpty(gained);
        Assert.Equal((2, 0f), (player.currentChapter.chapter, player.currentChapter.timeRecord));
        Assert.Equal((exp, gained[^1].level), (player.playerLevel.exp, player.playerLevel.level));
        // The full 30 points are still there besides the level rewards, because the first start
        // costs nothing.
        Assert.Equal(30 + gained.Sum(level => level.stamina), player.stamina.current);
        Assert.Equal((3456, gained.Sum(level => level.gem)), (client.Gold, client.Gems));
        Assert.Equal(4, Assert.Single(client.Items("frag_design_belt")).quantity);
        Assert.True(
            Assert.Single(client.Items("belt_02")).data is { rarity: ItemRarity.good, level: 1, fusionInfo: not null }
        );
        Assert.Equal(1, client.Get<TrackingData>(ApiPaths.API_TRACKING_INFO_ENDPOINT).TotalGamePlayChapter);
    }

    [Fact]
    public void A_defeat_pays_half_and_only_the_current_chapter_keeps_a_best_time()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1));
        var before = client.Player.playerLevel.exp;

        client.Fight(2, wins: false, seconds: 200);
        // The expected half is an integer division, so an odd reward is rounded down.
        Assert.Equal(
            before + _backend.Tables.Battle.ChapterRewards.GetReward(2).exp / 2,
            client.Player.playerLevel.exp
        );
        client.Fight(2, wins: false, seconds: 100);
        client.Fight(1, seconds: 480);

        // The longest time counts: 100 seconds do not replace 200, and neither do the 480 of
        // chapter 1, which is not the current one.
        Assert.True(client.Player.currentChapter is { chapter: 2, timeRecord: 200 });
        client.Refused(ApiPaths.API_START_BATTLE_ENDPOINT, TestClient.StartOf(3));
    }

    [Theory]
    [InlineData("GL", -5, null)]
    [InlineData("GL", int.MaxValue, null)]
    [InlineData("GM", 1, null)]
    [InlineData("weapon_s", 1, ItemRarity.normal)]
    [InlineData("weapon_99", 1, ItemRarity.normal)]
    [InlineData("weapon_01", 1, ItemRarity.legend)]
    public void Loot_that_no_battle_gives_is_refused(string itemId, int quantity, ItemRarity? rarity)
    {
        var client = _backend.SignIn(Account.New);
        var result = client.Start(1);
        // The battle itself is started properly, so the added item is what gets the result
        // refused. Currencies are tried here among the items as well.
        result.battle_info.reward.items.Add(new RewardItem(itemId, quantity, rarity));

        client.Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));
    }

    /// <summary>
    /// An empty trial stands for the chapter itself. The numbers are what is left of the 1000
    /// designs and 50 belts claimed.
    /// </summary>
    [Theory]
    [InlineData("", 6, 1)]
    [InlineData("easy", 0, 0)]
    public void A_result_pays_no_more_than_its_battle_can_drop(string trial, int designs, int equipment)
    {
        var client = _backend.SignIn(Account.ClearedChapter(1).WithGold(0));
        var result = client.Start(1, trial: trial);
        result.battle_info.battle_proccess = [.. Enumerable.Repeat(new BattleProcess { is_win = true }, 200)];
        // The list is sent both as currency and as items: 396 entries of 5,000,000 make
        // 1,980,000,000, just under the largest int.
        List<RewardItem> fortune = [.. Enumerable.Repeat(new RewardItem("GL", 5_000_000), 198)];
        result.battle_info.reward = new()
        {
            currency = fortune,
            items = [.. fortune, new("frag_design_belt", 1000), new("belt_02", 50)],
        };

        client.Finish(result);

        // The gold found on the field, and a chapter's own gold for a chapter won: a trial has none.
        var (tables, mode) = (_backend.Tables.Battle, trial == "" ? (TrialType?)null : Enum.Parse<TrialType>(trial));
        var found = BattleYield.Of(tables, 1, mode, BattleSpan.Whole).Gold;
        Assert.Equal(found + (mode == null ? tables.ChapterRewards.GetReward(1).gold : 0), client.Gold);
        // Designs lie in stacks, so their quantities are added up; each belt is an entry of its
        // own, so the entries are counted.
        Assert.Equal(designs, client.Items("frag_design_belt").Sum(stack => stack.quantity));
        Assert.Equal(equipment, client.Items("belt_02").Count);
        // Two hundred won fights were reported, yet only as many bosses count as the battle can
        // hold.
        Assert.InRange(_backend.Host.Read("device", account => account.Lifetime[Deeds.Boss]), 4, 6);
    }

    [Fact]
    public void Two_hundred_trials_sent_at_once_pay_only_what_their_few_seconds_could()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1).WithGold(0));
        var before = Records();
        var claimedGold = 0;

        for (var trial = 0; trial < 200; trial++)
        {
            // The clock stands still between start and result, so none of these trials has lasted
            // any time.
            var result = client.Start(1, trial: "easy");
            result.battle_info.reward.currency = [new("GL", 51_000)];
            claimedGold += 51_000;
            client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));
        }

        // The backend grants five seconds beyond its own clock, so a trial sent at once is valued
        // as five seconds long.
        var most = BattleYield.Of(_backend.Tables.Battle, 1, TrialType.easy, new(5, 5));
        Assert.Equal(10_200_000, claimedGold);
        Assert.InRange(client.Gold, 1, 200 * most.Gold);
        // Bosses and stars are missing from the changes and must therefore stay as they were.
        // Kills are cut to the limit, while every trial sent still counts as a battle.
        Assert.Equal(
            before with
            {
                Kills = before.Kills + 200 * most.Kills,
                Battles = before.Battles + 200,
                Trials = before.Trials + 200,
            },
            Records()
        );
        // The limit must be neither zero nor huge, or the comparison of kills above would prove
        // little.
        Assert.InRange(most.Kills, 1, 1000);
        Assert.True(
            client.Get<TrialProcessDataResponse>(ApiPaths.TRIAL_API_EVENT_ENDPOINT).lsTrial[0].data.easy
                is { isClear: false }
        );
    }

    [Fact]
    public void A_lost_battle_claiming_a_day_and_a_million_kills_counts_the_minute_it_lasted()
    {
        var client = _backend.SignIn(Account.New);
        var result = client.Start(1, wins: false, seconds: 86_400);
        result.battle_info.enemy_kills = 1_000_000;
        // The result claims 86,400 seconds, but only this minute passes on the backend's clock.
        _backend.Wait(seconds: 60);

        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));
        _backend.Wait(days: 1);
        // Sending the result again a day later must neither stretch the battle's time nor count it
        // twice.
        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        // 60 seconds waited and the five seconds of grace make 65, which is also the time
        // recorded.
        var most = BattleYield.Of(_backend.Tables.Battle, 1, null, new(65, 65));
        Assert.Equal(65f, client.Player.currentChapter.timeRecord);
        Assert.False(
            client.Get<ChapterChestResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT).chapterChest.progressData.isUnlock
        );
        Assert.Equal(new BattleRecord(most.Kills, 0, 0, 1, 0), Records());
        Assert.InRange(most.Kills, 1, 10_000);
    }

    /// <summary>What battles have counted towards quests, achievements and the battle pass.</summary>
    BattleRecord Records() =>
        _backend.Host.Read(
            "device",
            account => new BattleRecord(
                account.Lifetime[Deeds.Kill],
                account.Lifetime[Deeds.Boss],
                account.During(Period.Season)["stars"],
                account.Lifetime[Deeds.Battle],
                account.Lifetime[Deeds.Trial]
            )
        );

    /// <summary>
    /// Records compare by value, so one assertion covers all five counters. They are all ints, so a
    /// swapped order in the constructor call would still compile.
    /// </summary>
    record BattleRecord(int Kills, int Bosses, int Stars, int Battles, int Trials);

    [Fact]
    public void Only_the_very_first_start_is_free_even_if_that_battle_was_abandoned()
    {
        var client = _backend.SignIn(Account.New);

        client.Start(1);
        client.Start(1);

        // The first start is free and the second costs 5, so 30 becomes 25.
        Assert.Equal(25, client.Player.stamina.current);
    }

    [Fact]
    public void Stamina_is_paid_at_the_start_and_comes_back_a_point_at_a_time()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1).WithStamina(30));
        var started = _backend.Now;
        // Six starts at 5 points use up all 30, so the seventh is refused.
        for (var abandoned = 0; abandoned < 6; abandoned++)
            client.Start(1);
        client.Refused(ApiPaths.API_START_BATTLE_ENDPOINT, TestClient.StartOf(1));

        // A point returns every 1200 seconds. After 3599 seconds two are back, and the third is
        // due at 3600.
        _backend.Wait(seconds: 3 * 1200 - 1);
        Assert.Equal((2, started + 3 * 1200), (client.Player.stamina.current, client.Player.stamina.tsNextRefresh));
        _backend.Wait(days: 90);
        Assert.Equal(30, client.Player.stamina.current);
        client.Start(1);
        // Ninety days fill the stamina to 30 and no further. The wait for the next point begins at
        // this start, without credit for the time spent full.
        Assert.Equal((25, _backend.Now + 1200), (client.Player.stamina.current, client.Player.stamina.tsNextRefresh));
    }

    [Fact]
    public void Trials_open_in_order_cost_nothing_and_pay_once()
    {
        var client = _backend.SignIn(Account.ClearedChapter(1));
        // The player is read before any trial, so that the last assertion covers the lost and the
        // won one together.
        var (before, easy) = (client.Player, new { chapter = 1, level = "easy" });
        client.Refused(ApiPaths.API_START_BATTLE_ENDPOINT, TestClient.StartOf(2, "easy"));
        client.Fight(1, wins: false, trial: "easy");
        client.Refused(ApiPaths.API_START_BATTLE_ENDPOINT, TestClient.StartOf(1, "normal"));
        // A lost trial has no reward to claim and does not open the next level.
        client.Refused(ApiPaths.TRIAL_API_EVENT_ENDPOINT, easy);

        client.Fight(1, trial: "easy");
        client.Post(ApiPaths.TRIAL_API_EVENT_ENDPOINT, easy);

        client.Refused(ApiPaths.TRIAL_API_EVENT_ENDPOINT, easy);
        Assert.Equal(_backend.Tables.Battle.TrialMenu.LsTrialData[0].dna, client.Inventory.currency.dna);
        // Winning easy opens normal only; hard has to wait for a win there.
        Assert.True(
            client.Get<TrialProcessDataResponse>(ApiPaths.TRIAL_API_EVENT_ENDPOINT).lsTrial[0].data
                is { easy.isClaim: true, normal.isUnlock: true, hard.isUnlock: false }
        );
        Assert.Equal(
            (before.stamina.current, before.playerLevel.exp),
            (client.Player.stamina.current, client.Player.playerLevel.exp)
        );
    }

    [Fact]
    public void Clearing_the_last_chapter_keeps_its_time_and_opens_its_chest_and_trial()
    {
        var last = _backend.Tables.ChapterInfoSettings.maxChapter;
        // Each chapter has three chests, so 3 * last - 1 leaves just the final one unclaimed.
        var client = _backend.SignIn(Account.ClearedChapter(last - 1).WithChestsClaimed(3 * last - 1));
        client.Fight(last, wins: false, seconds: 3000);
        // Even 3000 seconds in a lost battle do not open the last chest; it takes the win below.
        client.Refused(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        client.Fight(last, seconds: 900);
        client.Post(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);

        client.Refused(ApiPaths.API_CHAPTER_CHEST_ENDPOINT);
        // No chapter follows, so the player stays on this one, and the win after 900 seconds
        // leaves the longer time in place.
        Assert.Equal((last, 3000f), (client.Player.currentChapter.chapter, client.Player.currentChapter.timeRecord));
        Assert.True(
            client.Get<ChapterChestResponse>(ApiPaths.API_CHAPTER_CHEST_ENDPOINT).chapterChest.progressData
                is { isClaim: true, isUnlock: false }
        );
        client.Start(last, trial: "easy");
    }

    [Fact]
    public void A_chapter_is_skipped_only_in_developer_mode()
    {
        var skip = new { chapter_id = "chapter_1", is_test = true };
        // The same request is sent to both backends, so developer mode alone decides whether it is
        // accepted.
        _backend.SignIn(Account.New).Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, skip);

        using var developer = new TestBackend(developer: true);
        var client = developer.SignIn(Account.New);
        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, skip);
        Assert.Equal(2, client.Player.currentChapter.chapter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_is_credited_only_from_the_packed_upload(bool developer)
    {
        using var backend = new TestBackend(developer: developer);
        var client = backend.SignIn(Account.New);
        var gold = client.Gold;
        var result = client.Start(1);
        result.battle_info.reward = new() { currency = [new("GL", 3456)] };
        // The battle's full time passes first, so the refusal below cannot come from a result sent
        // too early.
        backend.Wait(seconds: result.battle_info.time);

        var unpacked = new
        {
            _id = result.id,
            result.battle_type,
            result.level,
            result.battle_info,
        };
        client.Refused(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT, unpacked);
        Assert.Equal((1, gold), (client.Player.currentChapter.chapter, client.Gold));

        // The refused upload must not have used up the battle: the same result, now packed, is
        // still paid in full.
        client.Finish(result);
        Assert.Equal((2, gold + 3456), (client.Player.currentChapter.chapter, client.Gold));
    }

    [Fact]
    public void A_revival_coin_is_paid_when_it_is_used_and_not_again_with_the_result()
    {
        var client = _backend.SignIn(Account.New.WithBalance("revival_coin", 2));
        var result = client.Start(1);
        client.Post(
            ApiPaths.API_USE_CURRENCY_KEY,
            new
            {
                currency = "revival_coin",
                amount = 1,
                tag = "battle",
            }
        );
        // The result mentions the coin already paid for above. One of two must remain; a second
        // charge would leave none.
        result.battle_info.revival_coin = 1;

        client.Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, TestClient.Packed(result));

        Assert.Equal(1, client.Inventory.currency.revivalCoin);
        // With one coin left, 2 is more than the balance, and zero or negative amounts are refused
        // as well.
        Assert.All(
            [2, 0, -1],
            amount => client.Refused(ApiPaths.API_USE_CURRENCY_KEY, new { currency = "revival_coin", amount })
        );
        Assert.Empty(client.Watch("revive"));
    }
}
