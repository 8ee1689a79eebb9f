namespace Duskward.Model.Battle;

/// <summary>One boss of one chapter's trial, with its own stats.</summary>
public sealed record TrialMonsterData(
    MonsterPref id,
    float hp,
    float speed,
    int atk,
    int weight,
    string reward_drop,
    int time_spawn,
    int chapter,
    TrialType level_trials
);
