using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Model.Records;
using Duskward.Tools.Autoplay;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

public sealed class FirstChapterTests
{
    /// <summary>
    /// The cards of the level-ups, and with them the course of the battle and what it pays, follow the seed. A weapon
    /// that level-ups may offer changes them; should the new course not pay for what the player spends, another seed
    /// is chosen.
    /// </summary>
    const int Seed = 1;

    [Fact]
    public void A_new_player_is_taught_wins_the_first_chapter_spends_the_rewards_and_keeps_it_all()
    {
        using var game = GameDriver.Loaded(Account.New, new DriverOptions { Seed = Seed });
        var (battle, hud) = (game.Battle, game.Find<InGameUIManager>());
        Assert.Equal(0, game.Run(2).Battle.CurrentTime);

        var bot = new BattleBot(game.Tap("StartTutorial").Run(.1f));
        Assert.True(hud.CollectHint.ActiveSelf);
        bot.PlayUntil(() => bot.HasResult);
        Assert.True(hud.EndGamePopup.IsWin);
        Assert.False(hud.CollectHint.ActiveSelf);
        Assert.Equal(3, battle.BattleProcesses.Count(fight => fight.is_win));

        game.Settle().Tap("Quit").RunUntil(() => game.Screen is not GameSceneController).Run(1.2f);
        Assert.True(Books.OfBackend(game).Gold > battle.Gold);

        game.FollowTutorials().ClosePopups().Tap("TabHome").ClosePopups();
        game.Tap("ChapterChest").Settle().Tap("Claim").TakeRewards().Tap("Back").ClosePopups();
        game.OpenShop(ShopType.ShopGem).TapOffer("iap_gem_10").Pay().ClosePopups();
        game.Tap("TabInventory").Settle().Tap("Slot_weapon").Settle().Tap("LevelUp").ClosePopups();
        var books = Books.OfClient(game);

        var player = game.Restart().Resolve<GameManager>().LocalData;
        Assert.Equal((books, books), (Books.OfClient(game), Books.OfBackend(game)));
        Assert.True(books.Gems >= 1200);
        Assert.Equal(2, player.ChapterData.chapter);
        Assert.Contains(player.InventoryData, item => item is { itemId: ItemIds.StarterWeapon, data.level: 2 });
        Assert.IsNotType<GameSceneController>(game.Screen);
    }
}
