using System.Text.RegularExpressions;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>Claims, purchases, merges and battles in turn. Each step leaves an account the same whenever it is played.</summary>
static class KillScript
{
    public const int Length = 24;
    public const string Begun = "begun";
    public const string Acknowledged = "acknowledged";

    const string Spare = "shoes_02";

    public static readonly string[] Kinds = ["claim", "purchase", "merge", "battle"];

    public static Account Player =>
        Account.ClearedChapter(9).WithStamina(1000).WithItem(Spare, count: 3 * Length / Kinds.Length);

    /// <param name="report">Told when the step's risky part begins, and when the player has been shown that it worked.</param>
    public static void Play(GameDriver game, int step, Action<string> report)
    {
        switch (Kinds[step % Kinds.Length])
        {
            case "claim":
                game.Tap("ChapterChest").Settle();
                Attempt(() => game.Tap("Claim").RunUntil(game.Shows<RewardPopup>));
                break;
            case "purchase":
                game.OpenShop(ShopType.ShopGem).TapOffer("iap_gem_10");
                Attempt(() => game.Tap("StoreBuy").RunUntil(game.Shows<RewardPopup>));
                break;
            case "merge":
                var spares = game.Resolve<GameManager>()
                    .LocalData.InventoryData.FindAll(item => item is { itemId: Spare, data.rarity: ItemRarity.normal });
                var backend = game.Resolve<ServiceManager>().PlayerService;
                Attempt(() =>
                    _ =
                        game.Await(() => backend.OnFusionItem(spares[0], spares[1..3]))
                        ?? throw new DrivingException("The merge failed.")
                );
                break;
            default:
                game.StartBattle(chapter: 1).WinBattle().Run(2.5f);
                Attempt(() => game.RunUntil(game.Shows<PopupEndGame>));
                break;
        }
        game.Settle();

        void Attempt(Action act)
        {
            report(Begun);
            act();
            report(Acknowledged);
        }
    }

    /// <summary>Whether the step left a paid purchase or a battle's result on disk, which the next start owes the player.</summary>
    public static bool IsKeptForDelivery(string folder, int step)
    {
        return Kinds[step % Kinds.Length] switch
        {
            "purchase" => Holds("store-pending.json", "purchaseToken"),
            "battle" => Holds("preferences.json", GameManager.PendingResultsKey + @"\W+Text\W+\[\{"),
            _ => false,
        };

        bool Holds(string name, string pattern) =>
            Path.Combine(folder, name) is var file
            && File.Exists(file)
            && Regex.IsMatch(File.ReadAllText(file), pattern);
    }

    /// <summary>All that the steps change on the backend, and whether the client sees it so too.</summary>
    public static string StateOf(GameDriver game) =>
        game.Host.Read(
            game.Data.DeviceId,
            account =>
                string.Join(
                    ' ',
                    account
                        .State.Balances.Select(balance => $"{balance.Key}={balance.Value}")
                        .Concat(account.State.Items.Select(item => $"{item.ItemId}:{item.Rarity}"))
                        .Order()
                        .Prepend($"exp={account.State.Exp} chests={account.State.ChestsClaimed}")
                )
        ) + $" client agrees={Books.OfClient(game) == Books.OfBackend(game)}";
}
