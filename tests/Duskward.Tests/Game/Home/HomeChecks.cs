/*
 * Checks that nothing the player sees exists only in the client, by writing the player's standing
 * as text before and after a restart and comparing the two.
 */
using Duskward.Game.Player;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

/// <summary>What the home tests compare.</summary>
static class HomeChecks
{
    /// <summary>The backend's books are what a restart shows.</summary>
    public static void AssertSameAfterRestart(this GameDriver game)
    {
        // Two seconds are run first, so that changes still on their way can arrive before the
        // standing is taken.
        var before = Standing(game.Run(2));
        Assert.Equal(before, Standing(game.Restart(killed: true)));
    }

    /// <summary>
    /// Equipped items are joined in list order, so a changed order fails as well as a changed item.
    /// The attack figure brings in a value held apart from the player's stored data.
    /// </summary>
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
            game.Resolve<GameManager>().DataPlayer.AtkDmg
        );
    }
}
