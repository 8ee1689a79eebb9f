using Duskward.Game.App;
using Duskward.Game.Battle;
using Morvane.Http;
using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Player;

// The local copy of the player: storing, restoring and refreshing it, and its balances.
public sealed partial class GameManager
{
    bool _isGettingReadOnlyData;

    public PlayerDataLocal LocalData { get; private set; } = new();

    /// <summary>The stamina of levels that are reached but not yet announced. The backend counts it already.</summary>
    public int UnpaidLevelStamina { get; set; }

    public void SaveDataLocal()
    {
        try
        {
            _prefs.SetCustomData(Tag.LocalDataPlayer, LocalData);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error("SaveDataLocal Fail", error.Message);
        }
    }

    /// <summary>Falls back on the stored player, or on a new one when none can be read.</summary>
    public void GetDataFromCache()
    {
        var stored = ReadStoredPlayer();
        if (stored is null)
        {
            LocalData = new();
            SaveDataLocal();
        }
        else if (WeaponEquiped.WeaponCatagory is WeaponCategory.Unknow or WeaponCategory.Shuriken)
        {
            LocalData = stored;
            if (stored.WeaponEquip != WeaponCategory.Unknow)
                WeaponEquiped.WeaponCatagory = stored.WeaponEquip;
        }
        else
        {
            LocalData.WeaponEquip = WeaponEquiped.WeaponCatagory;
            SaveDataLocal();
        }
    }

    /// <summary>Takes over level, experience, stamina and chapter, which from then on the client keeps up by itself.</summary>
    public void UpdateDataLocal()
    {
        if (!_platform.IsNetworkReachable || AdminData.readOnlyData is not { } server)
        {
            GetDataFromCache();
            return;
        }

        LocalData.Exp = server.playerLevel.exp;
        LocalData.Level = server.playerLevel.level;
        LocalData.Stamina = server.stamina;
        LocalData.ChapterData = server.currentChapter;
        UnpaidLevelStamina = 0;
    }

    /// <summary>
    /// Makes up the experience and stamina of a request that the backend carried out although its reply never came.
    /// True if there was experience to make up.
    /// </summary>
    public async Task<bool> CatchUpWithBackend()
    {
        if (!_platform.IsNetworkReachable || !await PlayerService.GetPlayerReadOnlyData())
            return false;
        var server = AdminData.readOnlyData!;
        var missedExp = server.playerLevel.exp - LocalData.Exp;
        if (missedExp < 0 || HasPendingResults)
            return false;
        AddExp(missedExp);
        LocalData.Stamina.max = server.stamina.max;
        AddStamina(server.stamina.current - LocalData.Stamina.current - UnpaidLevelStamina);
        return missedExp > 0;
    }

    /// <summary>One field of the stored player, by its name.</summary>
    public T? GetLocalDataByKey<T>(string key)
        where T : class =>
        ReadStoredPlayer() is { } stored ? typeof(PlayerDataLocal).GetField(key)?.GetValue(stored) as T : null;

    /// <summary>Refreshes the backend's view of the player; while one refresh runs, another returns at once.</summary>
    public async Task GetPlayerReadOnlyData()
    {
        if (_isGettingReadOnlyData)
            return;

        _isGettingReadOnlyData = true;
        try
        {
            await PlayerService.GetPlayerReadOnlyData();
        }
        finally
        {
            _isGettingReadOnlyData = false;
        }
    }

    public async Task GetPlayerDatas()
    {
        await GetPlayerReadOnlyData();
        await PlayerService.GetPlayerInventory();
        await UpdatePlayerShopDataIfNeeded();
        await PlayerService.GetCheckInEventSettings();
        await PlayerService.GetEventGiftCodeSettings();
        await PlayerService.GetPlayerCheckInEvent();
        await PlayerService.GetStaminaPurchaseData();
    }

    /// <summary>Fetches the shop once its daily offers have run out.</summary>
    public async Task UpdatePlayerShopDataIfNeeded()
    {
        if (LocalData.PlayerShopData.DailyShop.tsExpiredTime <= AdminData.tsServerTime)
            await PlayerService.GetPlayerShop();
    }

    /// <summary>Replaces every balance.</summary>
    public void UpdateCurrency(CurrencyData? data)
    {
        var balances = LocalData.CurrencyData = data ?? new();
        _signalBus.Fire(new UpdateGoldCurrencySignal(balances.gold));
        _signalBus.Fire(new UpdateGemCurrencySignal(balances.gem));
        _signalBus.Fire(new UpdateDnaCurrencySignal(balances.dna));
        _signalBus.Fire(new UpdateKeyGoldCurrencySignal(balances.keyGold));
        _signalBus.Fire(new UpdateKeySilverCurrencySignal(balances.keySilver));
    }

    /// <summary>The profile bar works out the level-ups.</summary>
    public void AddExp(int exp) => _signalBus.Fire(new UpdateExpSignal(LocalData.Exp += exp));

    /// <summary>Stamina may rise above its maximum.</summary>
    public void AddStamina(int stamina) =>
        _signalBus.Fire(new UpdateStaminaSignal(LocalData.Stamina.current += stamina, AdminData.EstimatedServerTime));

    public void PayLevelStamina()
    {
        (var unpaid, UnpaidLevelStamina) = (UnpaidLevelStamina, 0);
        if (unpaid > 0)
            AddStamina(unpaid);
    }

    /// <summary>The caller checks that there is enough.</summary>
    public void UseStamina(int stamina) => AddStamina(-stamina);

    PlayerDataLocal? ReadStoredPlayer()
    {
        var stored = ReplyJson.TryRead<PlayerDataLocal>(_prefs.GetString(Tag.LocalDataPlayer), out var problem);
        if (problem != null)
            Log.Plain($"{problem} {Tag.LocalDataPlayer}");
        return stored;
    }
}
