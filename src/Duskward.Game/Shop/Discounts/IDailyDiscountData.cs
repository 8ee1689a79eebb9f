namespace Duskward.Game.Shop;

/// <summary>The latest discount packs of each pack type, kept for the run.</summary>
public interface IDailyDiscountData
{
    /// <summary>After a failed reload, the previous reply; null when there has never been one.</summary>
    Task<DailyDiscountResponse?> GetData(string shopType, bool needRefresh);

    /// <summary>Whether the kept reply's refresh time has come.</summary>
    bool IsNeedRefresh(string shopType);
}
