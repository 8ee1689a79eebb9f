/*
 * Plays real battles up to chosen moments and shoots them. The public methods are scripts that
 * GalleryScript finds; they start their own games and share no fields, but within a method the
 * order matters, since a step often needs the popup or battle state that the one before it left.
 * BattleBot plays until a condition holds, and taps and direct changes to the state do the rest.
 * Calls in an argument of Shoot run even when the name filter drops the picture, so later steps
 * still find their state.
 */
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Autoplay;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>The battle's HUD on each layout, and its popups.</summary>
public static class Battle
{
    public static void FirstBattle(Album gallery)
    {
        using var game = GameDriver.Loaded(Account.New, gallery.Options);
        gallery.Shoot("BattleTutorialStart", game);
        gallery.Shoot("BattleTutorialCollect", game.Tap("StartTutorial").Run(3));
    }

    public static void Chapter(Album gallery)
    {
        using var game = GameDriver.InBattle(
            Account.Par(3).WithBalance(ItemIds.RevivalCoin, 2),
            options: gallery.Options
        );
        var (battle, hero, bot) = (game.Battle, game.Hero, new BattleBot(game));
        // Waits for a busy screen: past 100 on the battle clock, no popup in the way and more than
        // 12 entries among the hero's targets.
        bot.PlayUntil(() => battle.CurrentTime > 100 && battle.CurrentPopup == null && hero.DictEnemyTarget.Count > 12);
        gallery.Shoot("BattleHud", game);

        // Set before the bot plays on to the next level-up, so that the popup opens with it in
        // force.
        hero.IsHaveReRollSkill = true;
        bot.PlayUntil(() => battle.CurrentPopup?.Get<ChooseSkillsUpgradeLevelPopup>() is { AcceptsChoice: true });
        gallery.Shoot("BattleLevelUp", game.Run(.9f));
        bot.PlayUntil(() => game.Find<InGameUIManager>().AlertBossPopup.ActiveSelf && battle.IsRunning);
        gallery.Shoot("BattleBossAlert", game);
        bot.PlayUntil(() =>
            game.Find<InGameUIManager>().BossHpFill is { IsLive: true, FillAmount: < .8f } && battle.IsRunning
        );
        gallery.Shoot("BattleBoss", game);

        gallery.Shoot("BattlePause", game.Tap("Pause").Run(.5f));
        gallery.Shoot("BattleDamage", game.Tap("Data").Run(.5f));
        gallery.Shoot("BattleQuit", game.Tap("Close").Run(.5f).Tap("Quit").Run(.5f));
        // Backs out of the quit question and the pause menu, so that the bot can play on to the
        // chest.
        game.Tap("Stay").Tap("Resume").Run(.3f);

        bot.PlayUntil(() => game.Shows<OpenBoxInGamePopup>());
        gallery.Shoot("BattleLuckyChest", game.Run(1.2f));
        // Uses the first spin button that can be tapped, in this order; one of the three must be.
        game.Tap(Array.Find(["SpinOne", "SpinThree", "SpinFive"], game.CanTap)!);
        gallery.Shoot("BattleLuckyChestSpin", game.Run(1.5f));
        gallery.Shoot("BattleLuckyChestRewards", game.RunUntil(() => game.CanTap("Continue")).Run(1));

        bot.PlayUntil(() => battle.IsRunning);
        game.Do(() => hero.OnTakeDamage(hero.MaxHp * 10, WeaponCategory.Unknow, false));
        gallery.Shoot("BattleRevive", game.Run(2.2f));
        gallery.Shoot("BattleDefeat", game.Tap("Close").Run(1.2f));
    }

    public static void Evolutions(Album gallery)
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), 2, options: gallery.Options);
        var (battle, hero) = (game.Battle, game.Hero);
        game.Do(() =>
        {
            // Three weapons come evolved, Shuriken and Boomerang unevolved at the top level. They
            // must be loaded before LevelUp, whose offer depends on what the hero carries.
            foreach (
                var weapon in new[]
                {
                    WeaponCategory.Shuriken,
                    WeaponCategory.RocketEvo,
                    WeaponCategory.DrillEvo,
                    WeaponCategory.SpinEvo,
                    WeaponCategory.Boomerang,
                    WeaponCategory.Ball,
                }
            )
                hero.LoadWeapon(weapon, weapon == WeaponCategory.Ball ? 2 : PlayerManager.TopLevel);
            hero.LoadSkill(SkillCategory.EngineRocket, 2);
            battle.LevelUp(0, battle.Level);
        });
        gallery.Shoot("BattleEvolutionOffer", game.Run(1));

        // Whichever outcome is drawn then gives the most rewards, which the tap on SpinFive below
        // relies on.
        foreach (var outcome in game.Resolve<GameManager>().OpenBoxDataConfig.OpenBoxDatas)
            outcome.Quantity = LuckyChest.MostRewards;
        battle.NumberChestPickUp = battle.NumberChestHasClaim = 1;
        new BattleBot(game).PlayUntil(game.Shows<OpenBoxInGamePopup>);
        game.Run(1).Tap("SpinFive").RunUntil(() => game.CanTap("Continue"));
        gallery.Shoot("BattleLuckyChestFive", game.Run(1));
        gallery.Shoot("BattlePauseEvolved", game.Tap("Continue").Run(2).Tap("Pause").Run(.5f));
    }

    public static void NothingLeftToLearn(Album gallery)
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), 2, options: gallery.Options);
        var hub = game.Resolve<GameManager>();
        game.Do(() => game.Battle.DropItem(new DropItem(ItemPref.SpecialChest, 1), new(0, 30), 0));
        game.Find<InGameUIManager>().AlertZombiePopup.SetActive(true);
        gallery.Shoot("BattleWaveAlert", game.Run(.5f));

        // With all weapons and skills disabled, the level-up has none to offer. This must come
        // before LevelUp, which opens the offer.
        hub.LsWeaponItemDatas.ForEach(weapon => weapon.IsEnable = false);
        hub.SkillInGameData.SkillItemDatas.ForEach(supply => supply.IsEnable = false);
        gallery.Shoot("BattleStandInOffer", game.Do(() => game.Battle.LevelUp(1, 2)).Run(1));
    }

    public static void Victory(Album gallery)
    {
        using var game = GameDriver.InBattle(Account.Par(5), 5, options: gallery.Options);
        var battle = game.Battle;
        new BattleBot(game).PlayUntil(() => battle.CurrentTime > 30 && battle.IsRunning);
        // The result is staged: wins, loot and clock are set before AfterFinishBoss leads to the
        // end popup.
        battle.BattleProcesses.AddRange([new() { is_win = true }, new() { is_win = true }]);
        (battle.NumberFragDesign, battle.NumberChestSilver, battle.CurrentTime) = (4, 1, battle.EndTime);
        game.Do(() => battle.EarnGold(860)).Do(battle.AfterFinishBoss);
        gallery.Shoot("BattleVictory", game.RunUntil(game.Shows<PopupEndGame>).Run(1.1f));
    }

    public static void Layouts(Album gallery)
    {
        foreach (var (name, chapter) in new[] { ("BattleRoad", 3), ("BattleSquare", 4) })
        {
            using var game = GameDriver.InBattle(Account.Par(chapter), chapter, options: gallery.Options);
            var battle = game.Battle;
            var bot = new BattleBot(game);
            // The hero takes no damage, so the long walk below does not end in defeat.
            game.Resolve<GameManager>().NoDmg = true;
            bot.PlayUntil(() => battle.CurrentTime > 45);
            // Walks in 20 steps of one second; after each, the bot plays on until the battle runs
            // again if something has stopped it. The clock jumps at step 17, which leaves three
            // seconds of walking before the picture.
            for (var second = 0; second < 20; second++)
            {
                // Late in a battle the view is widest, and the HUD covers the most ground.
                if (second == 17)
                    battle.CurrentTime = battle.EndTime - 100;
                game.Steer(new(1, .9f)).Run(1);
                bot.PlayUntil(() => battle.IsRunning);
            }
            game.Do(() => battle.DropItem(new DropItem(ItemPref.SpecialChest, 1), new(0, -8), 0));
            game.Do(() =>
                battle.DropItemWithList(
                    [
                        .. new[]
                        {
                            ItemPref.Gold_3,
                            ItemPref.Meat,
                            ItemPref.Magnet,
                            ItemPref.Bomb,
                            ItemPref.BigExp,
                        }.Select(kind => new DropItem(kind, 1)),
                    ],
                    game.Hero.Position - new System.Numerics.Vector2(4, 4),
                    2
                )
            );
            gallery.Shoot(name, game.Run(.5f));
        }
    }

    public static void Trial(Album gallery)
    {
        using var game = GameDriver.InBattle(
            Account.Par(4).WithTrialOpen(2, TrialType.hard),
            2,
            TrialType.hard,
            gallery.Options
        );
        var battle = game.Battle;
        gallery.Shoot("BattleTrialHandicaps", game);
        new BattleBot(game).PlayUntil(() => battle.CurrentTime > 25 && battle.IsRunning);
        gallery.Shoot("BattleTrialDarkness", game);

        // Restarting in mid-battle brings up the offer to continue. The battle variable was found
        // before the restart, so the steps after it look the manager up again.
        game.Restart().RunUntil(game.Shows<PopupContinue>);
        gallery.Shoot("BattleContinue", game.Run(.6f));

        // The pattern holds only when there is exactly one InGameManager and it is running, so the
        // hero is not struck down before the continued battle has started.
        game.Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]).StrikeHeroDown();
        gallery.Shoot("BattleTrialDefeat", game.RunUntil(game.Shows<PopupEndGame>).Run(1.1f));
    }
}
