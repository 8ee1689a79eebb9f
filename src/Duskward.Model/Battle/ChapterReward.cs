namespace Duskward.Model.Battle;

/// <summary>The gold and player experience for clearing one chapter.</summary>
public sealed record ChapterReward(int chapter_id, int gold, int exp);
