namespace Duskward.Model.Records;

/// <summary>One day of a quest event.</summary>
public sealed class QuestStatusData
{
    public int day;
    public bool unlock;
    public List<QuestData> quest = [];

    public bool CheckQuestCanClaim() => quest.Any(entry => entry.canClaim && !entry.isClaim);

    /// <summary>Puts claimable quests first and claimed ones last, keeping the order within each group.</summary>
    public void SortQuest() =>
        quest = [
            .. quest.OrderBy(entry =>
                !entry.canClaim ? 1
                : entry.isClaim ? 2
                : 0
            ),
        ];
}
