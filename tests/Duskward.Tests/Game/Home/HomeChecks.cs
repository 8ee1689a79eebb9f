using Duskward.Game.Battle;
using Duskward.Game.Home;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

/// <summary>The steps and comparisons that the home tests share.</summary>
static class HomeChecks
{
    /// <summary>Ends the running battle in victory and returns to the menu.</summary>
    public static GameDriver WinAndReturn(this GameDriver game)
    {
        game.RunUntil(game.Shows<InGameManager>).Run(1.5f);
        game.Battle.CurrentTime = game.Battle.EndTime;
        game.Do(game.Battle.AfterFinishBoss).RunUntil(() => game.CanTap("Quit")).Settle().Tap("Quit");
        return game.RunUntil(game.Shows<MenuSceneController>).Run(1.2f).Settle();
    }

    /// <summary>The backend's books are what a restart shows.</summary>
    public static void AssertSameAfterRestart(this GameDriver game)
    {
        var before = Standing(game.Run(2));
        Assert.Equal(before, Standing(game.Restart(killed: true)));
    }

    static string Standing(GameDriver game)
    {
        var player = game.Local();
        return string.Join(
            " | ",
            player.Level,
            player.Exp,
            player.Stamina.current,
            player.CurrencyData.gold,
            player.CurrencyData.gem,
            player.CurrencyData.keySilver,
            player.EvolveData.boostSkill,
            player.ChapterChestData.chest,
            player.InventoryData.Count,
            string.Join(",", player.EquippedItems.Select(item => item.itemId)),
            game.Resolve<Duskward.Game.Player.GameManager>().DataPlayer.AtkDmg
        );
    }
}
