namespace Duskward.Model.Battle;

/// <summary>One event of a chapter's timeline: a zoom (when the size is above 0), an alert, or both.</summary>
public sealed record MonsterCameraData(
    int chapter,
    int time,
    float cam_orthgraphic_size,
    bool zombie_is_coming,
    bool boss_assault
);
