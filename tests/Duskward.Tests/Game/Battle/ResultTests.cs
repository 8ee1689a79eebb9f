/*
 * Follows a battle past its end, to the result popup, the home screen and the backend's account.
 * Tests jump along the clock with SkipBattleTo, win through AfterFinishBoss or lose through
 * StrikeHeroDown, then compare what is shown with what is stored. A Restart in between shows that
 * the figures were kept and not just displayed.
 */
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class ResultTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(40)] // More than the chapter's bosses drop, as when resumes bring one back.
    public void The_backend_grants_exactly_the_loot_that_a_victory_shows(int fragments)
    {
        using var game = QuietBattle.Start();
        var (battle, gold) = (game.Battle, game.BackendGold);
        // Taken before the battle pays anything, so the difference in count is what the victory
        // added.
        var before = Loot();
        battle.NumberFragDesign = fragments;
        game.SkipBattleTo(battle.EndTime);
        // With the first rarity at rate 0 the silver chest cannot draw it, which makes the "good"
        // item asserted below certain to appear.
        game.Hub.GameSettings.ShopSettings.RaritySmallBoxDatas[0].Rate = 0;
        // Both items lie 30 away from the hero and are not walked to, yet the victory has to
        // include them.
        game.Drop(ItemPref.Frag, 30).Drop(ItemPref.ChestSilver, 30).Do(() => battle.EarnGold(40));

        game.Do(battle.AfterFinishBoss).RunUntil(game.Shows<PopupEndGame>);
        var shown = Loot();
        game.Settle().Restart();

        var most = BattleYield.Of(game.Resolve<BattleTables>(), chapter: 2, trial: null, BattleSpan.Whole);
        // The dropped fragment adds one design and the chest one item. With 2 fragments and a high
        // enough limit that is 3 + 1 = 4; with 40 the chapter's limit takes the place of 41.
        Assert.Equal(Math.Min(fragments + 1, most.Designs) + 1, shown.Count - before.Count);
        Assert.Contains(shown, item => item.EndsWith(nameof(ItemRarity.good)));
        Assert.Equal(shown, Loot());
        Assert.Equal(gold + 40 + game.Hub.RewardChapter.GetReward(2).gold, game.BackendGold);
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
        Assert.Equal(0, (int)game.LastResult["battle_info"]!["stats_player"]!["DictWeaponLevelInGame"]!["Shuriken"]!);

        // Writes one entry per piece, not per stack, so Count gives pieces, and sorts them so that
        // lists from before and after a restart can be compared.
        List<string> Loot() =>
            [
                .. game
                    .Hub.LocalData.InventoryData.SelectMany(item =>
                        Enumerable.Repeat($"{item.itemId} {item.data.rarity}", item.quantity)
                    )
                    .Order(),
            ];
    }

    [Fact]
    public void A_victory_is_kept_when_the_window_closes_before_its_result_shows()
    {
        using var game = QuietBattle.Start();
        var gold = game.BackendGold;
        game.SkipBattleTo(game.Battle.EndTime);

        // One second after the last boss the result is not on screen yet, so the reward has to
        // survive the restart by itself.
        game.Do(game.Battle.AfterFinishBoss).Run(1).Restart().Settle();

        Assert.Equal(gold + game.Hub.RewardChapter.GetReward(2).gold, game.BackendGold);
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
        game.AssertBooksAgree();
    }

    [Fact]
    public void A_lost_trial_is_titled_by_its_chapter_with_its_difficulty_beside()
    {
        using var game = GameDriver.InBattle(Account.Par(4).WithTrialOpen(2, TrialType.hard), 2, TrialType.hard);
        game.Run(1).Tap("PlayGame").Run(2).ClosePopups();

        game.StrikeHeroDown().RunUntil(game.Shows<PopupEndGame>, 4).Run(1);

        var result = game.Find<PopupEndGame>().Node;
        Assert.Contains(game.Text("trials_chapter", 2), game.TextsOf(result));
        // Hidden images are left out, since the icon has to be visible to the player.
        var shown = result.GetAllInChildren<Image>().Where(image => image.Node.ActiveInHierarchy);
        Assert.Contains("Icon_trials_small_03", shown.Select(image => image.Sprite?.Name));
    }

    [Fact]
    public void A_new_best_time_reads_the_same_on_the_result_and_at_home()
    {
        using var game = QuietBattle.Start();

        // 183.6 s is 3 min 3.6 s and reads 03:03. The tap on Close turns down the revive offer,
        // which the result waits for.
        game.SkipBattleTo(183.6f).StrikeHeroDown().Run(1.5f).Tap("Close").RunUntil(game.Shows<PopupEndGame>, 4);
        Assert.Equal(183.6f, game.Hub.LocalData.ChapterData.timeRecord, 0.05f);
        // The clock and the record beneath it.
        Assert.Equal(2, game.TextsOf(game.Find<PopupEndGame>()).Count(text => text.Contains("03:03")));

        game.Settle().ClosePopups().Settle();
        Assert.True(game.ShowsText(game.Text("longest_survived", 3, 3)));
        // Asked again after a restart, so the record must come from storage.
        Assert.True(game.Restart().ClosePopups().Settle().ShowsText(game.Text("longest_survived", 3, 3)));
    }

    [Fact]
    public void A_time_within_the_same_second_as_the_best_is_no_new_best()
    {
        using var game = QuietBattle.Start();
        // As an earlier battle of this run leaves it.
        game.Hub.LocalData.ChapterData.timeRecord = 183.2f;

        game.SkipBattleTo(183.8f).StrikeHeroDown().Run(1.5f).Tap("Close").RunUntil(game.Shows<PopupEndGame>, 4);

        // 183.8 beats 183.2 by 0.6 s, but both read 03:03, and times are compared as whole
        // seconds.
        Assert.False(game.ShowsText(game.Text("result_new_record")));
        Assert.Contains(game.Text("result_best", "03:03"), game.TextsOf(game.Find<PopupEndGame>()));
    }
}
