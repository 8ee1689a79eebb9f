/*
 * Keeps the last reply for each shop type and asks the server when a refresh is wanted or none is
 * kept.
 */
using Duskward.Game.App;
using Duskward.Game.Player;

namespace Duskward.Game.Shop;

/// <inheritdoc/>
public sealed class DailyDiscountData(ServiceManager services, GameManager game) : IDailyDiscountData
{
    readonly Dictionary<string, DailyDiscountResponse> _dictDiscountData = [];

    public async Task<DailyDiscountResponse?> GetData(string shopType, bool needRefresh)
    {
        if (needRefresh || !_dictDiscountData.ContainsKey(shopType))
            await GetDataFromServer(shopType);
        return _dictDiscountData.GetValueOrDefault(shopType);
    }

    /// <summary>
    /// With no kept reply this compares against null and gives false.
    /// </summary>
    public bool IsNeedRefresh(string shopType) =>
        game.AdminData.EstimatedServerTime >= _dictDiscountData.GetValueOrDefault(shopType)?.tsNextRefresh;

    async Task GetDataFromServer(string shopType)
    {
        // A null reply leaves the kept one in place, which GetData then returns.
        if (await services.PlayerService.GetDailyDiscount(shopType) is { } reply)
            _dictDiscountData[shopType] = reply;
    }
}
