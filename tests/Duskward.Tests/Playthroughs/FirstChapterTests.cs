using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Tools.Autoplay;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

public sealed class FirstChapterTests
{
    [Fact]
    public void A_new_player_is_taught_wins_the_first_chapter_and_keeps_the_rewards()
    {
        using var game = GameDriver.Loaded(Account.New);
        var (battle, hud) = (game.Battle, game.Find<InGameUIManager>());
        Assert.Equal(0, game.Run(2).Battle.CurrentTime);

        var bot = new BattleBot(game.Tap("StartTutorial").Run(.1f));
        Assert.True(hud.CollectHint.ActiveSelf);
        bot.PlayUntil(() => bot.HasResult);
        Assert.True(hud.EndGamePopup.IsWin);
        Assert.False(hud.CollectHint.ActiveSelf);
        Assert.Equal(3, battle.BattleProcesses.Count(fight => fight.is_win));

        game.Settle().Tap("Quit").RunUntil(() => game.Screen is not GameSceneController).Settle().Restart();

        var player = game.Resolve<GameManager>().LocalData;
        Assert.Equal(2, player.ChapterData.chapter);
        Assert.True(player.CurrencyData.gold > battle.Gold);
        Assert.IsNotType<GameSceneController>(game.Screen);
    }
}
