using Duskward.Game.Player;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Shop;

/// <summary>What the game shows the player to own, held against the backend's books.</summary>
static class Balances
{
    public static PlayerDataLocal Local(this GameDriver game) => game.Resolve<GameManager>().LocalData;

    public static int Booked(this GameDriver game, string itemId) =>
        game.Host.Read(game.Data.DeviceId, account => account.Balance(itemId));

    public static void AssertGems(this GameDriver game, int expected) =>
        Assert.Equal((expected, expected), (game.Local().CurrencyData.gem, game.Booked(ItemIds.Gem)));
}
