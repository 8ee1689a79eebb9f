/*
 * Gives the equipment tests a shared starting account and shorthand for driving and reading the
 * game. A test builds on Bare, opens a tab through OnTab, then compares Owned or Purse around its
 * taps. Both read the hub's local data, so they show what the client holds rather than the
 * backend's books.
 */
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Equipment;

/// <summary>The steps and looks that the equipment tests share.</summary>
static class Gear
{
    public const string WeaponDesign = "frag_design_weapon";

    /// <summary>Has every screen open and owns no equipment.</summary>
    public static Account Bare { get; } =
        Account
            .ClearedChapter(3)
            .With(account => account.State.Items.Clear())
            .With(account => account.State.Worn.Clear())
            .WithGold(5000)
            .WithBalance(WeaponDesign, 40);

    public static GameDriver OnTab(string tab, Account account, DriverOptions? options = null) =>
        GameDriver.AtHome(account, options).ClosePopups().Tap(tab).Settle();

    public static GameManager Hub(this GameDriver game) => game.Resolve<GameManager>();

    /// <summary>The equipment and materials owned, as "id rarity level".</summary>
    public static IEnumerable<string> Owned(this GameDriver game) =>
        game.Hub()
            .LocalData.InventoryData.Where(item => item.itemClass != ItemClass.design)
            .Select(item => $"{item.itemId} {item.data.rarity} {item.data.level}")
            .Order();

    /// <summary>
    /// Designs come from the inventory row of WeaponDesign; with no such row the count is 0.
    /// </summary>
    public static (int Gold, int Designs) Purse(this GameDriver game) =>
        (
            game.Hub().LocalData.CurrencyData.gold,
            game.Hub().LocalData.InventoryData.Find(item => item.itemId == WeaponDesign)?.quantity ?? 0
        );

    /// <summary>
    /// First throws if no cell has both this id and this look, so a wrong look fails here.
    /// </summary>
    public static GameDriver Pick(
        this GameDriver game,
        string itemId,
        FusionCellLook look = FusionCellLook.Available
    ) => game.Tap(game.FindAll<FusionCell>().First(cell => cell.GetItem()?.itemId == itemId && cell.Look == look));
}
