using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Duskward.Model;

/// <summary>One file of the content catalogue. Its path is relative to the content folder, with forward slashes.</summary>
public sealed record CatalogEntry(
    [property: JsonProperty("path")] string Path,
    [property: JsonProperty("size")] long Size,
    [property: JsonProperty("sha256")] string Digest
)
{
    public static CatalogEntry Of(string path, byte[] content) => new(path, content.Length, DigestOf(content));

    public static string DigestOf(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public bool Matches(byte[] content) => content.Length == Size && DigestOf(content) == Digest;
}
