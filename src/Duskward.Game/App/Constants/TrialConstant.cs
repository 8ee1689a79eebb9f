/*
 * Gives code fixed names for the trial mode's saved values and displayed texts; it has no state
 * and no logic. Five effects each have a title key and a description key, listed in the same
 * order. The values are compile-time constants, copied into the code that uses them, so dependent
 * assemblies must be rebuilt after a change.
 */
namespace Duskward.Game.App;

/// <summary>Storage keys and text keys of the trial mode.</summary>
public static class TrialConstant
{
    public const string ID_TRIAL = "trial_data";
    public const string CURRENT_TRIAL_KEY = "current_trial";
    public const string CLAIM_FAIL = "claim_fail";

    /// <summary>
    /// Not interchangeable with the next key: this value speaks of challenges, that one of a stage.
    /// </summary>
    public const string TRIAL_LOCK = "trials_challenges_not_unlocked";
    public const string TRIAL_NOT_UNLOCK = "trials_stage_not_unlocked";
    public const string TRIAL_CLEAR_TO_UNLOCK = "clear_chapter_to_unlock";
    public const string POPUP_TITLE = "trials";
    public const string EFFECT_TITLE = "trial_effect_title";
    public const string REWARD_TITLE = "trial_reward_title";
    public const string STRENGTH_BOOST_TITLE = "trial_strength_boost_title";
    public const string SPEED_BOOST_TITLE = "trial_speed_boost_title";
    /// <summary>
    /// The value drops the "decrease" of the constant's name, so a key cannot be worked out from
    /// the name.
    /// </summary>
    public const string DROP_RATE_DECREASE_TITLE = "trial_drop_rate_title";
    public const string DARKNESS_TITLE = "trial_darkness_title";
    public const string ADDITION_BOSS_TITLE = "trial_addition_boss_title";
    public const string STRENGTH_BOOST_DESCRIPTION = "trial_strength_boost_description";
    public const string SPEED_BOOST_DESCRIPTION = "trial_speed_boost_description";
    public const string DROP_RATE_DECREASE_DESCRIPTION = "trial_drop_rate_description";
    public const string DARKNESS_DESCRIPTION = "trial_darkness_description";
    public const string ADDITION_BOSS_DESCRIPTION = "trial_addition_boss_description";
}
