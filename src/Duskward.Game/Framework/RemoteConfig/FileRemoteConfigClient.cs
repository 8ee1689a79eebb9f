using Duskward.Shared;
using Morvane.Http;

namespace Morvane.RemoteConfig;

/// <summary>The desktop's remote values: an optional JSON object in the data folder, cheap enough to need no cache.</summary>
public sealed class FileRemoteConfigClient(World world, DataFolder folder) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    public async Task<IReadOnlyDictionary<string, string>> Fetch(TimeSpan cacheExpiration)
    {
        var path = folder.PathOf(FileName);
        var warnings = new List<string>();
        var json = await world.Outside(Task.Run(() => DataFile.ReadTextOrSetAside(path, warnings.Add) ?? ""));
        foreach (var warning in warnings)
            Qrb.Log.Warning(nameof(FileRemoteConfigClient), warning);
        return (Dictionary<string, string>?)ReplyJson.Read(json, typeof(Dictionary<string, string>)) ?? [];
    }
}
