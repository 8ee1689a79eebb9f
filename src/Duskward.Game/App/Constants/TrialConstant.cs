namespace Duskward.Game.App;

/// <summary>Storage keys and text keys of the trial mode.</summary>
public static class TrialConstant
{
    public const string ID_TRIAL = "trial_data";
    public const string CURRENT_TRIAL_KEY = "current_trial";

    public const string TRIAL_LOCK = "trials_challenges_not_unlocked";
    public const string TRIAL_CLEAR_TO_UNLOCK = "clear_chapter_to_unlock";
    public const string EFFECT_TITLE = "trial_effect_title";
    public const string REWARD_TITLE = "trial_reward_title";
}
