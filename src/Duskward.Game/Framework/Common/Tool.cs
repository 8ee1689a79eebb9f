using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Morvane.Common;

/// <summary>Small general-purpose operations.</summary>
public static class Tool
{
    public delegate bool BoolDelegate();

    /// <summary>22 URL-safe characters, new on every call.</summary>
    public static string GenerateUniqueId() => Base64Url.EncodeToString(Guid.NewGuid().ToByteArray());

    public static string HashMD5(string input) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <inheritdoc cref="Qrb.TaskTool.WaitUntil(Qrb.TaskTool.BoolDelegate, int, int)"/>
    public static Task WaitUntil(BoolDelegate predicate, int timeoutInMilliseconds, int checkInterval) =>
        Qrb.TaskTool.WaitUntil(predicate.Invoke, timeoutInMilliseconds, checkInterval);

    /// <summary>A deep copy of whatever the JSON form carries.</summary>
    public static T? Clone<T>(T? orig) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(orig));
}
