/*
 * Holds compile-time constants with no state or behaviour, so callers read them straight from the
 * class in any order. The compiler copies each value into the code that uses it, so an assembly
 * built against an old value keeps it until it is rebuilt. Several strings differ from their
 * member names; compare the value, not the name.
 */
namespace Duskward.Game.App;

/// <summary>Numbers, item ids and text keys shared across the game.</summary>
public static class Constant
{
    /// <summary>
    /// Caps by item grade: 70 here against 110 for epic, so a level such as 90 is in range only for
    /// the epic grade.
    /// </summary>
    public const int EXCELLENT_ITEM_MAX_LEVEL = 70;
    public const int EPIC_ITEM_MAX_LEVEL = 110;
    public const float RatioScreenInGameHigh = 1.0f;
    public const float RatioScreenInGameMedium = 0.8f;
    public const float RatioScreenInGameLow = 0.6f;

    /// <summary>
    /// Aliases of ItemIds constants, as ID_EXP is below: changing an id there changes it here at
    /// the next build, while the literal ids have to be edited in place.
    /// </summary>
    public const string ID_REVIVAL_COIN = ItemIds.RevivalCoin;
    public const string ID_KEY_GOLD = ItemIds.GoldKey;
    public const string ID_KEY_SILVER = ItemIds.SilverKey;
    public const string ID_KEY_BOX_S = ItemIds.SBoxKey;
    public const string ID_STAMINA = ItemIds.Stamina;
    public const string ID_WEAPON_S = "weapon_s";
    public const string ID_CLOTHING_S = "clothing_s";
    public const string ID_SHOES_S = "shoes_s";
    public const string ID_GLOVES_S = "gloves_s";
    public const string ID_NECKLACE_S = "necklace_s";
    public const string ID_BELT_S = "belt_s";
    public const string ID_EXP = ItemIds.Exp;

    // The trial's reply spells DNA so; everywhere else it is ItemIds.Dna.
    public const string ID_DNA = "dna";
    public const string ID_ITEM_RANDOM = "item_random";
    public const string ID_DESIGN_RANDOM = "design_random";
    public const string ID_STAR = "star";
    public const string ID_MATERIAL = "material";
    /// <summary>
    /// The value is "frag_design", not "design", and is distinct from "design_random" above.
    /// </summary>
    public const string ID_DESIGN = "frag_design";
    public const string ID_BOX_CHOOSE_EPIC = "box_choose_epic";
    public const string ID_BOX_CHOOSE_S_EXCELLENT = "box_choose_s_excellent";
    /// <summary>
    /// "box_excellent" is the start of this id, so the two need whole-string comparison; a prefix
    /// test for the plain box would also match this one.
    /// </summary>
    public const string ID_BOX_RANDOM_S_EXCELLENT = "box_excellent_s";
    public const string ID_BOX_RANDOM_BETTER = "box_better";
    public const string ID_BOX_RANDOM_GOOD = "box_good";
    public const string ID_BOX_RANDOM_EXCELLENT = "box_excellent";
    public const string ID_GOLD_PATROL_FAST = "gold_patrol_fast";
    public const string ID_CURRENCY_EVENT = "event_currency";
    public const string ID_SPIN_TICKET_EVENT = "ticket";
    public const string ID_BOX_S = "box_s";
    public const string ID_BOX_BIG = "box_big";
    public const string ID_BOX_SMALL = "box_small";
    public const string ID_DAILY_DISCOUNT_ADS = "shop_daily_ads";
    public const string ID_WEEKLY_DISCOUNT_ADS = "shop_weekly_ads";
    public const string ID_MONTHLY_DISCOUNT_ADS = "shop_monthly_ads";

    /// <summary>
    /// Ends in an underscore, unlike the keys below, so it reads as the front part of a longer key;
    /// dropping the underscore would change every key built from it.
    /// </summary>
    public const string TITLE_CHAPTER = "title_chapter_";
    /// <summary>
    /// Same text key as MonthlyCard.CLAIM_NOW; CLAIM_NOW below has the different value "claim_now".
    /// </summary>
    public const string CLAIM_REWARD = "claim_gem";
    public const string QUEST_GO_TO = "quest_go_to";
    public const string TRADE = "trade";
    public const string EVENT_TIME_OUT = "event_time_out";
    public const string EVENT_END = "event_end";
    public const string CLAIM_NOW = "claim_now";
    public const string CLAIM = "claim";
    public const string CLAIMED = "claimed";
    public const string DAY_HOUR = "day_hour";
    public const string HOUR_MINUTE = "hour_minute";
    public const string BAN_ACCOUNT = "banned";
    public const string FIX_ERROR_TITLE = "fix_errors";
    public const string FIX_ERROR_DESCRIPTION = "fix_errors_description";

    public const string REMOTE_ASSET_URL_KEY = "url_asset";
    public const string REMOTE_ASSET_VERSION_KEY = "version_asset";
    public const string REMOTE_ASSET_VERSION_APP = "asset_version_app";

    public const string Tag_Battle = "battle";
    public const string MiniItemCell = "MiniItemCell";
    /// <summary>
    /// The trailing space separates the prefix from whatever text is joined directly to it.
    /// </summary>
    public const string LOG_PREFIX = "FerroLog ";
}
