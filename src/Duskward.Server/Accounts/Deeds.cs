namespace Duskward.Server.Accounts;

/// <summary>What the ledgers count for quests and missions. The names are the quest types of the tables.</summary>
public static class Deeds
{
    public const string Login = "login";
    public const string Battle = "battle";
    public const string Trial = "trial";
    public const string Kill = "kill_monsters";
    public const string Boss = "kill_bosses";
    public const string LevelItem = "level_equipment";
    public const string Fuse = "merge_equipment";
    public const string EarnGold = "receive_gold";
    public const string EarnGems = "receive_gem";
    public const string OpenBox = "open_chest";
    public const string OpenBigBox = "open_chest_big";
    public const string DailyShop = "daily_shop";
    public const string Patrol = "patrol";
    public const string Spin = "spin";
}
