/*
 * Lets a BattleBot play a hard trial to its end and compares the result and the balances with
 * those read before the fight.
 */
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tests.Game.Battle;
using Duskward.Tools.Autoplay;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Playthroughs;

public sealed class HardTrialTests
{
    [Fact]
    public void A_strong_hero_clears_a_hard_trial_which_pays_no_chapter_reward()
    {
        using var game = GameDriver.InBattle(Account.Par(9).WithTrialOpen(1, TrialType.hard), 1, TrialType.hard);
        // Gold and experience are read before the bot moves, as the baseline for the last
        // assertion: gold may grow by the battle's own gold alone, experience not at all.
        var (battle, bot, gold, exp) = (game.Battle, new BattleBot(game), game.BackendGold, game.Hub.LocalData.Exp);

        bot.PlayUntil(() => bot.HasResult);
        game.Settle();

        Assert.True(game.Find<PopupEndGame>().IsWin);
        Assert.Equal(("trials", "hard"), ((string?)game.LastResult["battle_type"], (string?)game.LastResult["level"]));
        Assert.Equal((gold + battle.Gold, exp), (game.BackendGold, game.Hub.LocalData.Exp));
    }
}
