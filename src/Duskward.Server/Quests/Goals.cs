namespace Duskward.Server.Quests;

/// <summary>Measures a player's progress in a kind of task. The client reports none: all of it is seen by the backend.</summary>
static class Goals
{
    /// <param name="subject">The slot or the rarity that a task about worn equipment names.</param>
    public static int Progress(PlayerAccount account, Ledger ledger, string type, string subject = "") =>
        type switch
        {
            "chapter" => account.State.ChaptersCleared,
            "level" => account.State.Level,
            "wear_equipment" => account.WornItems.Count(item => item.Class.ToString() == subject),
            "use_equipment" => account.WornItems.Count(item => item.Rarity >= Enum.Parse<ItemRarity>(subject)),
            "use_equipment_level" => account.WornItems.Select(item => item.Level).DefaultIfEmpty().Max(),
            _ => ledger[type],
        };
}
