namespace Duskward.Model.Tables;

/// <summary>The kinds of task; each leads to the place where it is done.</summary>
public enum QuestType
{
    QuestChapter,
    QuestEvolve,
    QuestKeyEvolution,
    QuestLogin,
    QuestLevelUp,
    QuestWearEquipment,
    QuestLevelEquipment,
    QuestUseEquipment,
    QuestUseEquipmentLevel,
    QuestKillMonsters,
    QuestReceiveGold,
    QuestReceiveGem,
    QuestOpenChestBig,
    QuestDailyShop,
    QuestTrial,
    None,
}
