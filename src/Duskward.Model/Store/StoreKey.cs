using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;

namespace Duskward.Model.Store;

/// <summary>The secret of one installation, with which its store signs receipts and its backend checks them.</summary>
public sealed class StoreKey(byte[] secret)
{
    const int SecretBytes = 32;

    /// <summary>Reads the key of a data folder, making it on first use.</summary>
    /// <param name="report">Told of anything in the key's place that had to be set aside.</param>
    public static StoreKey Open(string dataFolder, Action<string> report)
    {
        var path = Path.Combine(dataFolder, "store.key");
        // A pipe in its place would hold the writing below.
        if (DataFile.ReadOrSetAside(path, report, SecretBytes) is { Length: SecretBytes } stored)
            return new(stored);

        var secret = RandomNumberGenerator.GetBytes(SecretBytes);
        // A link in its place, to a short file elsewhere, is set aside rather than written through.
        using var file = DataFile.OpenToWriteOrSetAside(path, report, ownerOnly: true);
        file.Write(secret);
        return new(secret);
    }

    public string Sign(string json) =>
        Convert.ToBase64String(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(json)));

    public bool Verifies(string json, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(json)), Encoding.UTF8.GetBytes(signature));
}
