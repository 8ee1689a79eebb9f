namespace Duskward.Server.Quests;

/// <summary>Measures a player's progress in a kind of task. The client reports none: all of it is seen by the backend.</summary>
static class Goals
{
    /// <summary>The kinds of task that ask where the player stands; all others count one of the <see cref="Deeds"/>.</summary>
    public static readonly Dictionary<string, Func<PlayerAccount, string, int>> Standings = new()
    {
        ["chapter"] = (account, _) => account.State.ChaptersCleared,
        ["level"] = (account, _) => account.State.Level,
        ["evolve"] = (account, _) => account.State.Boosts,
        ["key_evolution"] = (account, _) => account.State.Evolves,
        ["wear_equipment"] = (account, slot) => account.WornItems.Count(item => item.Class.ToString() == slot),
        ["use_equipment"] = (account, rarity) =>
            account.WornItems.Count(item => item.Rarity >= Enum.Parse<ItemRarity>(rarity)),
        ["use_equipment_level"] = (account, _) => account.WornItems.Select(item => item.Level).DefaultIfEmpty().Max(),
    };

    /// <param name="subject">The slot or the rarity that a task about worn equipment names.</param>
    public static int Progress(PlayerAccount account, Ledger ledger, string type, string subject = "") =>
        Standings.TryGetValue(type, out var standing) ? standing(account, subject) : ledger[type];
}
