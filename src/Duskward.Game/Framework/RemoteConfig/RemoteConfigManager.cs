namespace Morvane.RemoteConfig;

/// <summary>Fetches the remote values once a run and answers for them.</summary>
public sealed class RemoteConfigManager(IRemoteConfigService service)
{
    bool _isInitialized;

    public async Task Initialize()
    {
        if (_isInitialized)
            return;
        await service.Init(new Dictionary<string, string>());
        await service.FetchFromServer();
        _isInitialized = true;
    }

    public T? GetValue<T>(string key) => _isInitialized ? service.GetValue<T>(key) : default;
}
