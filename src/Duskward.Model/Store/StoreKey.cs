using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;

namespace Duskward.Model.Store;

/// <summary>The secret of one installation, with which its store signs receipts and its backend checks them.</summary>
public sealed class StoreKey(byte[] secret)
{
    const int SecretBytes = 32;

    /// <summary>Reads the key of a data folder, making it on first use.</summary>
    public static StoreKey Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "store.key");
        try
        {
            if (DataFile.Read(path, SecretBytes) is { Length: SecretBytes } stored)
                return new(stored);
        }
        catch (UnfitFileException unfit)
        {
            // A pipe in its place would hold the writing below.
            DataFile.SetAside(path, unfit.SetAsideAs);
        }

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var secret = RandomNumberGenerator.GetBytes(SecretBytes);
        using var file = new FileStream(path, options);
        file.Write(secret);
        return new(secret);
    }

    public string Sign(string json) =>
        Convert.ToBase64String(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(json)));

    public bool Verifies(string json, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(json)), Encoding.UTF8.GetBytes(signature));
}
