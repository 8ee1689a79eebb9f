using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;
using Newtonsoft.Json;

namespace Duskward.Game.Services;

/// <summary>The desktop's tracker: a JSON line for each event in a file, of which only the last two fillings are kept.</summary>
public sealed class FileTracker(string path, IPlatform platform) : ITracker
{
    public const int LargestFileBytes = 256 * 1024;

    const int InstallIdBytes = 8;

    /// <summary>Never written down: it is the device id, with which anyone could sign in as the player.</summary>
    public string? UserId { get; set; }

    public string? UninstallToken { get; set; }

    public string? InstallId =>
        UserId is null
            ? null
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(UserId)), 0, InstallIdBytes);

    public void Send(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        var line = JsonConvert.SerializeObject(
            new
            {
                time = platform.LocalTime,
                @event = eventName,
                values,
            }
        );
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DataFile.Append(
                path,
                line + "\n",
                LargestFileBytes,
                problem => Qrb.Log.Warning(nameof(FileTracker), problem)
            );
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Qrb.Log.Info(nameof(FileTracker), error.Message);
        }
    }
}
