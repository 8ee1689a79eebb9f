namespace Morvane.RemoteConfig;

/// <summary>The remote values that the game reads.</summary>
public static class RemoteConfigName
{
    /// <summary>A content version to use in place of the backend's.</summary>
    public const string TESTING_ASSET_VERSION = "version";
}
