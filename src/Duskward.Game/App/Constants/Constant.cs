namespace Duskward.Game.App;

/// <summary>Numbers, item ids and text keys shared across the game.</summary>
public static class Constant
{
    public const float RatioScreenInGameHigh = 1.0f;
    public const float RatioScreenInGameMedium = 0.8f;
    public const float RatioScreenInGameLow = 0.6f;

    public const string ID_KEY_GOLD = ItemIds.GoldKey;
    public const string ID_STAMINA = ItemIds.Stamina;
    public const string ID_CLOTHING_S = "clothing_s";
    public const string ID_EXP = ItemIds.Exp;

    // The trial's reply spells DNA so; everywhere else it is ItemIds.Dna.
    public const string ID_DNA = "dna";
    public const string ID_ITEM_RANDOM = "item_random";
    public const string ID_STAR = "star";
    public const string ID_DESIGN = "frag_design";
    public const string ID_BOX_BIG = "box_big";
    public const string ID_BOX_SMALL = "box_small";

    public const string TITLE_CHAPTER = "title_chapter_";
    public const string CLAIM_REWARD = "claim_gem";
    public const string TRADE = "trade";
    public const string EVENT_TIME_OUT = "event_time_out";
    public const string EVENT_END = "event_end";
    public const string DAY_HOUR = "day_hour";
    public const string HOUR_MINUTE = "hour_minute";
    public const string FIX_ERROR_TITLE = "fix_errors";
    public const string FIX_ERROR_DESCRIPTION = "fix_errors_description";

    public const string REMOTE_ASSET_VERSION_APP = "asset_version_app";

    public const string MiniItemCell = "MiniItemCell";
}
