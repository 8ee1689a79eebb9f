/*
 * Carries out on the server what a finished tutorial showed, given only its key. Map passes the
 * keys on in the order sent, and Complete records each in the account's state, so that a repeated
 * key does nothing. Most effects also test that the account has not already got past that step by
 * normal play.
 */
namespace Duskward.Server.Home;

/// <summary>The tutorials act on the client alone and send only a key; each key does here, once, what its tutorial showed.</summary>
public static class Tutorials
{
    public const string ChapterChest = "tutorial_chapter_chest_completed";
    public const string Evolve = "tutorial_evolve_completed";
    public const string OpenBox = "tutorial_open_box_completed";
    public const string Inventory = "tutorial_inventory_completed";

    /// <summary>In the order they are played.</summary>
    public static IReadOnlyList<string> All { get; } = [ChapterChest, OpenBox, Inventory, Evolve];

    internal static void Map(Routes routes) =>
        routes.Post(
            ApiPaths.API_TUTORIAL_REWARD_ENDPOINT,
            (account, body) => body.Texts("key_tutorial").ForEach(key => Complete(account, key))
        );

    public static void Complete(PlayerAccount account, string key)
    {
        var state = account.State;
        Require(All.Contains(key), "Unknown tutorial.");
        // A repeat is passed over rather than refused, so the other keys of the same request still
        // count.
        if (state.Tutorials.Contains(key))
            return;
        state.Tutorials.Add(key);

        switch (key)
        {
            case ChapterChest when state.ChestsClaimed == 0:
                ChapterChests.PayNext(account);
                break;
            case Evolve when state.Boosts == 0:
                // The first boost is given even to an account that cannot pay for it.
                SpendIfHeld(account, ItemIds.Gold, account.Tables.EvolveSettings.BoostData[0].gold);
                state.Boosts = 1;
                break;
            case OpenBox:
                SpendIfHeld(account, ItemIds.SilverKey, 1);
                account.AddEquipment(ItemIds.StarterWeapon, ItemRarity.normal);
                account.Record(Deeds.OpenBox);
                break;
            // Wears the weapon that the OpenBox tutorial adds. If no starter weapon of level 1 is
            // held, nothing is worn, yet the key stays recorded, so OpenBox has to come first.
            case Inventory
                when state.Items.Find(item => item is { ItemId: ItemIds.StarterWeapon, Level: 1 }) is { } weapon:
                account.Wear(weapon);
                break;
        }
    }

    static void SpendIfHeld(PlayerAccount account, string itemId, int amount)
    {
        // Takes the full amount or nothing: with 50 held and 100 due, the 50 stay.
        if (account.Balance(itemId) >= amount)
            account.Spend(itemId, amount);
    }
}
