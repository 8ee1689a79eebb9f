using Duskward.Game.App;
using Duskward.Game.Storage;
using Newtonsoft.Json;

namespace Duskward.Game.Shop;

/// <summary>The monthly cards of this run, with a stored copy for when the backend cannot be reached.</summary>
public sealed class MonthlyCardSceneModel(DataManager prefs)
{
    ServiceManager _services = null!;

    /// <summary>True when a backend load starts, false when it ends.</summary>
    public event Action<bool>? onLoadingData;

    public MonthlyCardDataResponse? DataModel { get; private set; }

    public void Setup(ServiceManager services) => _services = services;

    /// <summary>Asks the backend, since claims renew and cards expire while the game runs.</summary>
    public async Task GetMonthlyCardData()
    {
        onLoadingData?.Invoke(true);
        DataModel = await _services.PlayerService.GetMonthlyCards() ?? StoredCopy() ?? DataModel;
        onLoadingData?.Invoke(false);
    }

    public void SetMonthlyCardData()
    {
        if (DataModel != null)
            prefs.SetCustomData(MonthlyCard.DATA_KEY, DataModel);
    }

    public MonthlyCardData? GetCardData(string cardId) => DataModel?.items.Find(card => card.id == cardId);

    MonthlyCardDataResponse? StoredCopy()
    {
        try
        {
            return JsonConvert.DeserializeObject<MonthlyCardDataResponse>(prefs.GetString(MonthlyCard.DATA_KEY));
        }
        catch (JsonException error)
        {
            Qrb.Log.Info(nameof(MonthlyCardSceneModel), "parsing data FAILED on GetData: " + error.Message);
            return null;
        }
    }
}
