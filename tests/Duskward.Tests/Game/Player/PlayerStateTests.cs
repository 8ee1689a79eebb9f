/*
 * Checks the player's state as the hub and its services hold it: gear, currencies, rewards,
 * features, bag marks, server time and install tracking. Each test starts from a loaded game, then
 * sets fields directly or scripts the backend's replies, and runs the game's code through `Do` or
 * `Await`. Two themes recur: a load that fails must not wipe what is already held, and a change
 * that may be triggered twice must be counted once.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Player;

public sealed class PlayerStateTests
{
    /// <summary>
    /// The same sword stands in the inventory and among the equipped items under one `_id`, so
    /// loading it changes the worn weapon; `GL` arrives as 70 gold.
    /// </summary>
    const string SwordInventory = """
        {"msg":"success","data":{"currency":{"GL":70,"GM":50},
         "inventory":[{"item_id":"weapon_15","_id":"a","item_class":"weapon","custom_data":{"level":1}}],
         "equip":[{"item_id":"weapon_15","_id":"a","item_class":"weapon","custom_data":{"level":1}}]}}
        """;

    [Fact]
    public void The_gear_survives_a_save_during_a_reload_that_then_fails()
    {
        using var game = BareGame.Loaded();
        game.Backend.AnswerNext(ApiPaths.API_INVENTORY_ENDPOINT, 200, SwordInventory);
        game.Await(game.Player.GetPlayerInventory);
        var (weapon, attack) = (game.Hub.WeaponEquiped.WeaponCatagory, game.Hub.DataPlayer.AtkDmg);
        // Makes sure that the sword was taken up, as the comparison after the relaunch would prove
        // little with the weapon unchanged.
        Assert.NotEqual(WeaponCategory.Shuriken, weapon);

        game.Backend.DropNext(ApiPaths.API_INVENTORY_ENDPOINT);
        // The load is started but not awaited, so the save falls between its start and its
        // failure. State cleared early for the reload would be written to disk here.
        game.Do(() => _ = game.Player.GetPlayerInventory()).Do(game.Hub.SaveDataLocal).Settle();
        // The relaunch loads the inventory too; dropping that request leaves the local save as the
        // only source for the gear.
        game.Backend.DropNext(ApiPaths.API_INVENTORY_ENDPOINT);
        game.Relaunch();

        Assert.Equal(70, game.Hub.LocalData.CurrencyData.gold);
        Assert.Equal((weapon, attack), (game.Hub.WeaponEquiped.WeaponCatagory, game.Hub.DataPlayer.AtkDmg));
    }

    [Fact]
    public void Failed_loads_keep_what_is_held_when_the_stored_player_is_unreadable()
    {
        using var game = BareGame.Loaded();
        var local = game.Hub.LocalData;
        var held = (local.EvolveData, local.StaminaPurchaseData, local.ChapterChestData);
        // Cut-off JSON takes away the stored copy as well, so neither the backend nor the disk can
        // supply the data.
        game.Resolve<DataManager>().SetString("LocalDataPlayer", "{\"Level\":[");
        game.Backend.EveryRequest = (_, _) => Task.FromResult(BackendLine.Refusal);

        Assert.False(game.Await(game.Player.GetPlayerReadOnlyData));
        Assert.False(game.Await(game.Player.GetStaminaPurchaseData));
        Assert.False(game.Await(game.Player.GetChapterChestData));
        Assert.False(game.Await(game.Player.GetTrialProcess));
        // Unlike the loads, which return false, a claim reports its failure by throwing, with the
        // backend's reason as the message.
        var claim = Assert.Throws<ClaimFailedException>(() => game.Await(() => game.Player.ClaimQuest7DayReward("q")));

        Assert.Equal(held, (local.EvolveData, local.StaminaPurchaseData, local.ChapterChestData));
        Assert.Equal("", game.Resolve<DataManager>().GetString(TrialConstant.ID_TRIAL));
        Assert.Equal("refused", claim.Message);
        Assert.Equal(1, game.Do(game.Hub.GetDataFromCache).Hub.LocalData.Level);
    }

    [Fact]
    public void Only_a_spend_that_succeeds_is_signalled_and_reported()
    {
        using var game = BareGame.Loaded();
        var currencies = game.Resolve<CurrencyManager>();
        List<int> signalled = [];
        game.Hub.LocalData.CurrencyData.gem = 50;
        game.World.Signals.Subscribe<UpdateGemCurrencySignal>(signal => signalled.Add(signal.quantity));

        game.Do(() =>
        {
            // With 50 gems held, 51 is too much, a negative amount is refused rather than added,
            // and `gm` in lower case is no currency. Only the spend of 20 passes.
            Assert.False(currencies.Consume(Currency.GEM, 51));
            Assert.False(currencies.Consume(Currency.GEM, -5));
            Assert.False(currencies.Earn("gm", 5));
            Assert.True(currencies.Consume(Currency.GEM, 20));
        });

        // The signal carries the balance left, 50 - 20 = 30, whereas the tracking line below
        // carries the amount spent.
        Assert.Equal([30], signalled);
        var spends = File.ReadLines(game.Data.PathOf(Trackers.Folder, "attribution.jsonl"));
        Assert.Contains("\"GM\":\"20\"", Assert.Single(spends, line => line.Contains("af_spend_gem")));
    }

    [Fact]
    public void A_grant_is_credited_once_under_the_backends_ids_and_only_its_currencies_experience_and_stamina()
    {
        using var game = BareGame.Loaded();
        var (local, currencies) = (game.Hub.LocalData, game.Resolve<CurrencyManager>());
        string[] ids =
        [
            Currency.GOLD,
            Currency.GEM,
            Currency.DNA,
            Currency.KEY_GOLD,
            Currency.KEY_SILVER,
            Currency.KEY_BOX_S,
        ];
        // Reads the balances live, in the order of `ids` followed by experience and stamina; the
        // expected numbers at the end rely on that order.
        Func<int>[] held =
        [
            .. ids.Select(id => (Func<int>)(() => currencies.Quantity(id))),
            () => local.Exp,
            () => local.Stamina.current,
        ];
        var before = held.Select(balance => balance()).ToList();
        List<RewardItemData> granted =
        [
            new(ItemIds.Gold, 100),
            new(ItemIds.PatrolGold, 3),
            new(ItemIds.Gem, 5),
            new(ItemIds.Dna, 2),
            new("dna", 1),
            new(ItemIds.GoldKey, 1),
            new(ItemIds.SilverKey, 2),
            new(ItemIds.SBoxKey, 3),
            new(ItemIds.Exp, 40),
            new(ItemIds.Stamina, 6),
            new("weapon_15", 1),
            new(ItemIds.Ticket, 9),
        ];

        var credit = game.Resolve<RewardCredit>();
        game.Do(() => credit.Credit(granted.Select(credit.AsReceived)));

        // Three patrol gold come in as 30 gold, and the two spellings of dna add up to 2 + 1 = 3.
        // The weapon and the ticket move none of these balances.
        Assert.Equal([100 + 30, 5, 3, 1, 2, 3, 40, 6], held.Select((balance, index) => balance() - before[index]));
    }

    [Fact]
    public void Server_time_runs_on_through_a_pause()
    {
        using var game = BareGame.Loaded();
        var before = game.Hub.AdminData.EstimatedServerTime;

        // A scale of 0 stops game time, so the 30 seconds can only come from a clock that ignores
        // the scale.
        game.World.Clock.Scale = 0;
        game.Run(30);

        Assert.InRange(game.Hub.AdminData.EstimatedServerTime - before, 29, 31);
    }

    [Fact]
    public void A_battles_changes_to_its_weapons_do_not_reach_the_next()
    {
        using var game = BareGame.Loaded();
        // The postfix increment raises the held weapon's damage but returns the value from before,
        // which `InitDataWeapon` must bring back.
        var damage = game.Hub.LsWeaponItemDatas[0].LsLevelWeapon[0].Damage++;

        game.Await(game.Hub.InitDataWeapon);

        Assert.Equal(damage, game.Hub.LsWeaponItemDatas[0].LsLevelWeapon[0].Damage);
        // Asking for level 9 gives the same data as level 4 instead of failing.
        Assert.Equal(
            game.Hub.GetSkillDataByLevel(SkillCategory.Magnet, 4),
            game.Hub.GetSkillDataByLevel(SkillCategory.Magnet, 9)
        );
    }

    [Fact]
    public void A_feature_that_opens_during_the_run_is_reported_once()
    {
        using var game = BareGame.Loaded();
        var features = game.Resolve<IFeatureManager>();
        var open = features.GetUnlockedFeatures();
        (game.Hub.LocalData.ChapterData.chapter, game.Hub.LocalData.Level) = (10, 50);

        // The second update sees the same progress and must not add the features to the news
        // again.
        features.UpdateUnlockedFeature(isFirstUpdate: false);
        features.UpdateUnlockedFeature(isFirstUpdate: false);

        var news = features.GetNewlyUnlockedFeatures();
        Assert.NotEmpty(news);
        Assert.Equal(features.GetUnlockedFeatures().Except(open), news);
        // Reading the news empties it, so a caller gets each opening once and has to keep what it
        // was given.
        Assert.Empty(features.GetNewlyUnlockedFeatures());
    }

    [Fact]
    public void Only_rewards_that_the_bag_lacks_are_marked_new()
    {
        using var game = BareGame.Loaded();
        BagItem held = new() { ItemId = "revival_coin" };
        game.Hub.BagData = new() { TabItem = [held], TabAll = [held] };
        // One reward of each kind: a design for the item tab, a currency that gets no mark, a box
        // for the consumables tab, and a coin that the bag already holds.
        Dictionary<string, int> rewards = new()
        {
            ["frag_design_shoes"] = 3,
            ["GL"] = 500,
            ["box_good"] = 1,
            ["revival_coin"] = 1,
        };

        game.Do(() => game.Hub.CheckNoticeBag(rewards));

        Assert.Equal(["frag_design_shoes"], game.Hub.DictTabItem.Keys);
        Assert.Equal(["box_good"], game.Hub.DictTabConsume.Keys);
        Assert.Equal(["frag_design_shoes", "box_good"], game.Hub.DictTabAll.Keys);
    }

    [Fact]
    public void A_campaign_link_posts_each_install_event_once()
    {
        using var game = BareGame.Loaded();

        // The link has a bare `x` and names the campaign before the source; the posted address
        // must have the source first and keep `%20` escaped.
        game.Do(() =>
            game.Resolve<DynamicLinks>().Receive(new Uri("https://example.test/?x&utm_campaign=a%20b&utm_source=s"))
        );
        game.Do(game.Hub.CheckSentTrackingInstall).Do(game.Hub.CheckSentTrackingInstall).Settle();

        var campaign = $"utm_source=s&utm_campaign=a%20b&uid={game.Hub.AdminData.playerId}&event=";
        // Splitting at the campaign text gives two parts only for requests that contain it, and
        // the second part is then the event's name.
        var posted = game
            .Backend.Requests.Select(request => request.Url.Split(campaign))
            .Where(parts => parts.Length == 2);
        Assert.Equal(["open_app", "af_login"], posted.Select(parts => parts[1]));
    }
}
