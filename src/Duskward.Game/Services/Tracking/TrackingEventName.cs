/*
 * Gathers the analytics event names as constants, so that callers share one spelling. A tracker
 * receives the value as it stands, so changing one starts a new event in the recorded data and
 * leaves the old one behind. The compiler copies constants into the assemblies that use them, so
 * those must be rebuilt after a change.
 */
namespace Duskward.Game.Services;

/// <summary>The names of the analytics events. One that ends in an underscore is followed by a number.</summary>
public static class TrackingEventName
{
    public const string INIT_SCREEN_EVENT = "e_screen_init";
    public const string LOGIN_NEW_USER = "e_login_new_users";
    public const string START_LOADING_SCREEN_EVENT = "e_screen_start_loading";
    public const string END_LOADING_SCREEN_EVENT = "e_screen_end_loading";
    public const string HOME_SCREEN_EVENT = "e_screen_home";
    public const string GAME_PLAY_SCREEN_EVENT = "e_screen_gameplay";
    public const string PAUSE_GAME_SCREEN_EVENT = "e_screen_pause";
    /// <summary>
    /// The value says game_end, not end_game: values do not always follow the constant's word
    /// order, so search the recorded data by value.
    /// </summary>
    public const string END_GAME_SCREEN_EVENT = "e_screen_game_end";
    public const string EQUIPMENT_SCREEN_EVENT = "e_screen_equipment";
    public const string SHOP_SCREEN_EVENT = "e_screen_shop";
    public const string EVOLUTION_SCREEN_EVENT = "e_screen_evolution";
    public const string TRIAL_SCREEN_EVENT = "e_screen_trial";
    public const string CHEST_SCREEN_EVENT = "e_screen_chest";
    public const string PATROL_SCREEN_EVENT = "e_screen_patrol";
    public const string DAILY_REWARD_SCREEN_EVENT = "e_screen_daily_reward";
    public const string DAILY_QUEST_SCREEN_EVENT = "e_screen_daily_quest";
    /// <summary>
    /// One of three similar names: this is monthly_event, while the pack is pack_monthly and the
    /// card is monthly_card.
    /// </summary>
    public const string MONTHLY_SCREEN_EVENT = "e_screen_monthly_event";
    public const string SHOP_PACK_SCREEN_EVENT = "e_screen_shop_pack";
    public const string DAY_PACK_SCREEN_EVENT = "e_screen_pack_day";
    public const string WEEK_PACK_SCREEN_EVENT = "e_screen_pack_week";
    public const string MONTHLY_PACK_SCREEN_EVENT = "e_screen_pack_monthly";
    public const string GROWN_FUND_SCREEN_EVENT = "e_screen_grown_fund";
    public const string DAILY_SCREEN_EVENT = "e_screen_daily_event";
    public const string BUY_ENERGY_SCREEN_EVENT = "e_screen_buy_energy";
    public const string MONTHLY_CARD_SCREEN_EVENT = "e_screen_monthly_card";
    public const string PIG_SCREEN_EVENT = "e_screen_pig";
    public const string ACHIEVEMENT_SCREEN_EVENT = "e_screen_achievement";
    public const string PLAY_CONTINUE_SCREEN_EVENT = "e_screen_play_continue";
    /// <summary>
    /// A prefix, not a whole name: with level 3 appended it becomes first_gameplay_level_3. This
    /// and the next two lack the e_screen_ start, so a filter on that start misses them.
    /// </summary>
    public const string FIRST_LEVEL_SCREEN_EVENT = "first_gameplay_level_";
    public const string SECOND_LEVEL_SCREEN_EVENT = "second_gameplay_level_";
    public const string THIRD_LEVEL_SCREEN_EVENT = "third_gameplay_level_";
    /// <summary>
    /// Also a prefix, but with the usual start: chapter 5 gives e_screen_chapter_5.
    /// </summary>
    public const string CHAPTER_SCREEN_EVENT = "e_screen_chapter_";
    public const string TUTORIAL_START_SCREEN_EVENT = "e_screen_tutorial_start";
    public const string TUTORIAL_END_SCREEN_EVENT = "e_screen_tutorial_end";
}
