namespace Morvane.RemoteConfig;

/// <summary>The source of the remote values.</summary>
public interface IRemoteConfigClient
{
    /// <summary>All values, as text. Ones fetched within <paramref name="cacheExpiration"/> may be served again.</summary>
    Task<IReadOnlyDictionary<string, string>> Fetch(TimeSpan cacheExpiration);
}
