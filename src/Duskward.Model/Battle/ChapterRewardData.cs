namespace Duskward.Model.Battle;

/// <summary>What each chapter pays when it is cleared.</summary>
public sealed class ChapterRewardData
{
    public List<ChapterReward> LsReward { get; init; } = [];

    public static ChapterRewardData Convert(string json) => new() { LsReward = JsonRows.Parse<ChapterReward>(json) };

    public ChapterReward GetReward(int chapter) => LsReward.Find(row => row.chapter_id == chapter) ?? LsReward[0];
}
