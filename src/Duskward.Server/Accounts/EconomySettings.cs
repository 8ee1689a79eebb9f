namespace Duskward.Server.Accounts;

/// <summary>The backend's single figures: limits, prices and durations that need no table of their own.</summary>
sealed record EconomySettings(
    Bundle StartingBalances,
    StaminaSettings Stamina,
    PatrolLimits Patrol,
    EconomySettings.ShopSettings Shop,
    EconomySettings.NewbieSettings Newbie,
    EconomySettings.PassSettings Pass,
    EconomySettings.WheelSettings Wheel
)
{
    public sealed record ShopSettings(
        int FreeGems,
        int FreeGemVideos,
        int GoldVideos,
        int DailyOffers,
        int[] Discounts
    );

    public sealed record NewbieSettings(int CheckInDays, int QuestDays);

    /// <remarks>The price of a star is the shared table's <see cref="PassPrice"/>.</remarks>
    public sealed record PassSettings(int Days, int StarsPerWin, int StarsPerBoss, Bundle EndChest);

    public sealed record WheelSettings(int TicketGems, int SpinsPerDay, int BarSpins, Bundle BarReward);
}
