using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Morvane.Http;

/// <summary>Writes requests and replies for the log with their credentials hidden.</summary>
public static class LogMask
{
    public const string Hidden = "***";

    // The device id is among them: it is all that a guest needs to sign in.
    static readonly IReadOnlySet<string> SecretKeys = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        ApiPaths.AUTHORIZATION_HEADER_KEY,
        "Authorization",
        DeviceHeaders.DeviceIdHeader,
        "custom_id",
        "access_token",
        "refresh_token",
        "auth_code",
        "signature",
        "salt",
        "receipt",
    };

    public static string Json(object? value)
    {
        if (value is null)
            return "null";

        var token = JToken.FromObject(value);
        if (token is JContainer container)
        {
            foreach (var secret in container.Descendants().OfType<JProperty>().Where(IsSecret).ToList())
                secret.Value = Hidden;
        }
        return token.ToString(Formatting.None);
    }

    static bool IsSecret(JProperty property) => SecretKeys.Contains(property.Name);
}
