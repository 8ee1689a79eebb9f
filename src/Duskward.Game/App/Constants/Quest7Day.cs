namespace Duskward.Game.App;

/// <summary>Sprites, keys and quest kinds of the 7-day quests.</summary>
public static class Quest7Day
{
    public const string CHEST_CLOSE = "icon_chapterreward";
    public const string CHEST_OPEN = "Icon_Chest_02";

    public const string DATA_KEY = "quest_7_day_key";

    public const string TITLE = "quest_7_day";
    public const string TIME_LEFT = "event_time_left";
    public const string DAY = "event_checkin_day";
    public const string QUEST_TIME_OUT = "quest_time_expired";
    public const string CLAIM_FAIL = "claim_fail";
}
