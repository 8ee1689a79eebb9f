namespace Morvane.RemoteConfig;

/// <summary>Values that can be changed without a new version of the game.</summary>
public interface IRemoteConfigService
{
    Task<bool> Init(IReadOnlyDictionary<string, string>? dictDefaultValue);

    /// <summary>True when newly fetched values came into force.</summary>
    Task<bool> FetchFromServer();

    /// <summary>The value as text, bool, long or double; the type's default when it is none of them.</summary>
    T? GetValue<T>(string key);
}
