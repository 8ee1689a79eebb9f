namespace Duskward.Model.Tables;

/// <summary>The features that open as the player advances.</summary>
public enum FeatureType
{
    Evolve,
    ChapterReward,
    Shop,
    Inventory,
    Patrol,
    QuickPatrol,
    NewbieCheckin,
    Quest7Day,
    MonthlyCard,
    Trial,
    DailyDiscount,
    PiggyBank,
    MissionCenter,
    DailyReward,
    Advancement,
    BattlePass,
    Bag,
    Event,
}
