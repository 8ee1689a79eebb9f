/*
 * Keeps the fixed strings of the 7-day quests in one stateless place, grouped as sprites, a data
 * key, text keys and quest kinds.
 */
namespace Duskward.Game.App;

/// <summary>Sprites, keys and quest kinds of the 7-day quests.</summary>
public static class Quest7Day
{
    public const string CHEST_CLOSE = "icon_chapterreward";
    public const string CHEST_OPEN = "Icon_Chest_02";

    public const string DATA_KEY = "quest_7_day_key";

    public const string TITLE = "quest_7_day";
    public const string TIME_LEFT = "event_time_left";
    /// <summary>
    /// Also listed in LocalizedKey.NumberedWords, so its text may hold {0} where the day number
    /// goes.
    /// </summary>
    public const string DAY = "event_checkin_day";
    public const string QUEST_TIME_OUT = "quest_time_expired";
    /// <summary>
    /// Differs from MonthlyCard.CLAIM_FAIL, which is "claim_failed".
    /// </summary>
    public const string CLAIM_FAIL = "claim_fail";

    public const string QUEST_CHAPTER = "quest_chapter";
    public const string QUEST_EVOLVE = "quest_evolve";
    /// <summary>
    /// The value ends in "evolution" although the name ends in EVOLVE.
    /// </summary>
    public const string QUEST_KEY_EVOLVE = "quest_key_evolution";
    public const string QUEST_LOGIN = "quest_login";
    public const string QUEST_LEVEL = "quest_level";
    public const string QUEST_WEAR_EQUIPMENT = "quest_wear_equipment";
    public const string QUEST_LEVEL_EQUIPMENT = "quest_level_equipment";
    /// <summary>
    /// Compare quest kinds whole: this value also begins "quest_use_equipment_level", just as
    /// "quest_level" begins "quest_level_equipment".
    /// </summary>
    public const string QUEST_USE_EQUIPMENT = "quest_use_equipment";
    public const string QUEST_USE_EQUIPMENT_LEVEL = "quest_use_equipment_level";
    public const string QUEST_KILL_MONSTER = "quest_kill_monsters";
    public const string QUEST_RECEIVE_GOLD = "quest_receive_gold";
    public const string QUEST_RECEIVE_GEM = "quest_receive_gem";
    public const string QUEST_OPEN_CHEST_BIG = "quest_open_chest_big";
}
