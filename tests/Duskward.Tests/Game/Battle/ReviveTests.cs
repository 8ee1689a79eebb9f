/*
 * Plays whole battles through a GameDriver to check what follows the hero's death, up to a revive
 * or the final result. A typical test fells him with Die, answers the offer by tapping
 * ReviveCurrency, ReviveAds or Close, and lets game time pass before it looks at the outcome.
 * Health is the main clue to which revive took place: a coin restores all of it, the equipment or
 * a video half. Instructions to the simulated backend, such as HoldNext or RefuseNext, apply to
 * the next request on a path, so they must come before the tap that sends it.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class ReviveTests
{
    /// <summary>
    /// Two coins make a double charge visible: one charge leaves 1, two leave 0.
    /// </summary>
    static readonly Account WithCoins = Account.ClearedChapter(1).WithBalance(ItemIds.RevivalCoin, 2);

    /// <summary>
    /// Reads the balance from the host's account for this device, not from the client's own copy,
    /// so it tells what was really charged.
    /// </summary>
    static int Coins(GameDriver game) =>
        game.Host.Read(game.Data.DeviceId, account => account.Balance(ItemIds.RevivalCoin));

    [Fact]
    public void Equipment_revives_first_then_one_coin_and_the_third_death_loses()
    {
        using var game = QuietBattle.Start(WithCoins, ("revival_50per_hp", 1));
        var hero = game.Hero;
        // The 20 damage comes straight after the equipment's revive, so health staying at exactly
        // half also shows that he is protected by then.
        game.Die().Hurt(20);
        Assert.Equal(hero.MaxHp / 2, hero.Data.Hp);

        game.Run(3).Die();
        var held = game.Backend.HoldNext(ApiPaths.API_USE_CURRENCY_KEY);
        // While the coin request is held, neither declining nor the video may get through. Close
        // would end the battle and the video would leave half health, so full health and Playing
        // below rule out both.
        game.Tap("ReviveCurrency").Tap("Close").Tap("ReviveAds").Run(.5f);
        held.Release();
        game.Settle();
        Assert.Equal((hero.MaxHp, GameStage.Playing), (hero.Data.Hp, game.Battle.Stage));
        Assert.Equal(1, Coins(game));

        // With both revives used, this death must lead to the end popup within a second. The
        // result counts one coin because the equipment's revive cost none.
        game.Run(3).Die().RunUntil(game.Shows<PopupEndGame>, 1).Settle();
        Assert.Equal(1, (int)game.LastResult["battle_info"]!["revival_coin"]!);
    }

    /// <param name="close">
    /// When the window closes: as the popup fades on the backend's yes, or with the request still on its way, which the
    /// backend then carries out or never receives.
    /// </param>
    [Theory]
    [InlineData(false, "as the popup fades")]
    [InlineData(false, "in flight, carried out")]
    [InlineData(false, "in flight, never received")]
    [InlineData(true, "as the popup fades")]
    [InlineData(true, "in flight, never received")]
    public void A_revive_cut_off_by_a_close_is_given_on_the_resume_if_paid_for_and_never_charged_twice(
        bool byVideo,
        string close
    )
    {
        // A battle quietened would leave no snapshot of its spawner.
        using var game = GameDriver.InBattle(WithCoins, chapter: 2);
        // With adverts blocked, ReviveAds asks for the reward without a video to sit through, so
        // the video cases need no WatchVideo.
        game.Hub.LocalData.IsBlockAds = byVideo;
        var held = close.StartsWith("in flight")
            ? game.Backend.HoldNext(byVideo ? ApiPaths.API_ADS_REWARD_ENDPOINT : ApiPaths.API_USE_CURRENCY_KEY)
            : null;
        game.Die().Tap(byVideo ? "ReviveAds" : "ReviveCurrency");
        // Close ceasing to respond marks the moment the popup starts to fade after the backend's
        // yes. In the other cases half a second lets the request leave and stay held.
        if (held == null)
            game.RunUntil(() => !game.CanTap("Close"));
        else
            game.Run(.5f);

        // Loading is left unfinished so that a request to be carried out reaches the backend after
        // the old session has closed but before the new one has finished loading.
        game.Restart(finishLoading: false);
        if (close.EndsWith("carried out"))
            held!.Deliver();
        game.FinishLoading().RunUntil(game.Shows<PopupContinue>).Run(.5f).Tap("Ok");
        // Quieten has to wait until the resumed battle is playing. The 1.5 seconds then outlast
        // the one-second wait before a revive that is already paid for.
        game.RunUntil(() => game.FindAll<InGameManager>() is [{ CurStage: GameStage.Playing }]).Quieten().Run(1.5f);
        // Only a coin request that was never received counts as unpaid. A video counts even if its
        // reward request was lost, because the client itself knows of it.
        var isPaid = byVideo || !close.EndsWith("never received");
        Assert.Equal(isPaid && !byVideo ? 1 : 2, Coins(game));
        // The unpaid case must be offered the revive again, and this tap makes its first charge.
        // From here on every case stands at one revive.
        if (!isPaid)
            game.Tap("ReviveCurrency").Settle();

        // A coin gives full health and leaves 1 coin, a video gives half and leaves 2. The
        // client's balance and the backend's are compared separately, so a disagreement between
        // them fails too.
        var (hero, coinsUsed) = (game.Hero, byVideo ? 0 : 1);
        Assert.Equal(
            (byVideo ? hero.MaxHp / 2 : hero.MaxHp, 0, 2 - coinsUsed, 2 - coinsUsed),
            (hero.Data.Hp, hero.NumberReviveAble, game.Hub.LocalData.CurrencyData.revivalCoin, Coins(game))
        );
        game.Run(3).Die().RunUntil(game.Shows<PopupEndGame>, 1).Settle();
        Assert.Equal((coinsUsed, 2 - coinsUsed), ((int)game.LastResult["battle_info"]!["revival_coin"]!, Coins(game)));
    }

    [Fact]
    public void A_revive_given_on_the_resume_as_the_game_is_minimised_leaves_no_offer_over_the_living_hero()
    {
        using var game = GameDriver.InBattle(WithCoins, chapter: 2);
        game.Hub.LocalData.IsBlockAds = true;
        // This request is never released, so the revive after the restart can't come from a late
        // reply.
        game.Backend.HoldNext(ApiPaths.API_ADS_REWARD_ENDPOINT);
        game.Die().Tap("ReviveAds").Run(.5f);
        game.Restart().RunUntil(game.Shows<PopupContinue>).Run(.5f).Tap("Ok");
        game.RunUntil(() => game.FindAll<InGameManager>() is [{ CurStage: GameStage.Playing }]).Quieten();

        // Minimised while the fallen hero waits the second before the revive that was paid for: saving gives it.
        game.Do(() => game.World.NotifyPause(true)).Do(() => game.World.NotifyPause(false)).Run(.5f);
        // The pause popup may or may not be up after the return, and both are accepted.
        if (game.CanTap("Resume"))
            game.Tap("Resume");
        // Longer than the second's wait, so that a late offer or a second revive would have
        // appeared before the checks.
        game.Run(1.5f);

        var hero = game.Hero;
        Assert.Equal((hero.MaxHp / 2, false), (hero.Data.Hp, game.Shows<PopupRevive>()));
        Assert.Equal((0, 2), (hero.NumberReviveAble, Coins(game)));
    }

    [Fact]
    public void For_three_seconds_after_a_revive_nothing_hurts_the_hero_at_a_caged_boss_among_every_monster_skill()
    {
        using var stage = new StagedBattle(1);
        var (game, hero) = (stage.Game, stage.Hero);
        // Damage must be switched on, or unchanged health would prove nothing.
        game.Hub.NoDmg = false;
        game.Hub.LocalData.IsBlockAds = true;
        var boss = stage.Fight(stage.Breed(MonsterPref.enemy_201, attack: 30))[0];
        // Pressed against the fence, he stands in its thorns.
        game.Steer(Vector2.UnitY).Run(5).Do(() => boss.Node.Position = hero.Position);
        game.Die().Tap("ReviveAds").RunUntil(() => hero.IsInvisible);
        var (health, revivedAt) = (hero.Data.Hp, game.World.Clock.Now);

        // The bomb that comes with the revive has cleared the field; all that comes now is met unharmed.
        game.Run(.7f).Do(() => boss.Node.Position = hero.Position);
        // One row for each distinct skill found among all monster kinds, so a skill added to the
        // tables is covered without changing this test.
        var rows = game.Resolve<BattleTables>()
            .MonsterKinds.DataGroup.SelectMany(kind => kind.LsSkill)
            .DistinctBy(row => row.Skill)
            .ToList();
        foreach (var (index, row) in rows.Index())
        {
            // The level is cloned because the row belongs to the shared tables. Capping the delay
            // at .3 seconds gets slow skills to act within the three seconds of protection.
            var level = row.LevelWeapon.Clone();
            level.Delay = MathF.Min(level.Delay, .3f);
            var entry = stage.Breed(MonsterPref.enemy_101, hp: 100, speed: 2, attack: 30);
            entry.Data = new()
            {
                TypeMonster = MonsterPref.enemy_101,
                LsSkill = [new() { Skill = row.Skill, LevelWeapon = level }],
            };
            // The carriers stand evenly on a circle of radius 2.5 around the hero; 12 rows, for
            // example, would be 30 degrees apart.
            var carrier = stage.Place(entry, Mathf.Direction(index * 360f / rows.Count) * 2.5f);
            // These skills act when their carrier dies, so it is killed at once: 1000 damage
            // against 100 health.
            if (row.Skill.ToString().StartsWith("DeadDrop"))
                game.Do(() => carrier.OnTakeDamage(1000, WeaponCategory.Unknow, false));
        }
        for (; hero.IsInvisible; game.Tick())
            Assert.Equal(health, hero.Data.Hp);

        Assert.Equal(3, game.World.Clock.Now - revivedAt, .05);
        // Losing health as soon as the protection is over proves that the attacks above were real.
        Assert.True(game.Run(1.5f).Hero.Data.Hp < health);
    }

    [Fact]
    public void A_refused_coin_leaves_the_video_and_nothing_interrupts_a_fallen_hero()
    {
        using var game = QuietBattle.Start(WithCoins);
        // A chest and a level gained are both waiting to open a popup, which makes the eleven
        // quiet seconds below a real test.
        game.Battle.NumberChestPickUp = 1;
        game.GainLevels(1).Die();
        var time = game.Battle.CurrentTime;
        game.Backend.RefuseNext(ApiPaths.API_USE_CURRENCY_KEY);

        game.Tap("ReviveCurrency").RunUntil(() => game.Notice != null);
        Assert.Equal(game.Text("revive_failed"), game.Notice);
        Assert.Equal((null, time), (game.Run(11).Battle.CurrentPopup, game.Battle.CurrentTime));

        game.Hub.LocalData.IsBlockAds = true;
        game.Tap("ReviveAds").Settle();
        Assert.Equal(game.Hero.MaxHp / 2, game.Hero.Data.Hp);
        // The chest that was held back opens once he is alive again.
        Assert.True(game.Shows<OpenBoxInGamePopup>());
    }

    [Fact]
    public void A_skipped_video_leaves_the_offer_a_watched_one_revives_and_the_adverts_then_let_go_of_the_battle()
    {
        using var game = QuietBattle.Start();

        game.Die().Tap("ReviveAds").Tap("RewardedVideoPopup/Skip").Tap("ReviveAds").WatchVideo();

        Assert.Equal(game.Hero.MaxHp / 2, game.Hero.Data.Hp);
        // The adverts service is resolved apart from the battle, so a handler left on it would
        // keep the battle reachable after it has ended.
        Assert.True(
            game.Resolve<Morvane.Ads.AdsManager>()
                is { OnVideoAdsEnded: null, OnVideoAdsHide: null, OnShowAdsError: null }
        );
    }

    [Fact]
    public void A_declined_revive_pays_once_and_cannot_be_resumed()
    {
        using var game = QuietBattle.Start();
        var (gold, exp) = (game.BackendGold, game.Hub.LocalData.Exp);

        game.Do(() => game.Battle.EarnGold(70)).Die().Tap("Close").Run(4).Settle();
        Assert.Equal(GameStage.End, game.Battle.Stage);
        Assert.Equal(exp + game.Hub.RewardChapter.GetReward(2).exp / 2, game.Hub.LocalData.Exp);
        game.Restart();

        // Checked after the restart, so a result sent a second time while loading would show as a
        // count of 2 or as 140 gold.
        Assert.Equal((1, gold + 70), (game.Backend.CountOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2), game.BackendGold));
        Assert.False(BattleSnapshots.Exist(game.Resolve<Duskward.Game.Storage.DataManager>()));
    }

    [Fact]
    public void The_last_boss_falling_during_the_offer_dismisses_it_and_gives_one_result()
    {
        using var game = QuietBattle.Start();
        game.Die().SkipBattleTo(game.Battle.EndTime);

        // The boss's end is reported while the offer is still open, so two endings compete: the
        // win and the unanswered death.
        game.Do(game.Battle.AfterFinishBoss).Run(4).Settle();

        Assert.False(game.Shows<PopupRevive>());
        Assert.Equal(1, game.Backend.CountOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2));
    }
}
