using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Morvane.Http;

/// <summary>Reads what a server sent, or what was stored of it, into records.</summary>
/// <remarks>Nulls count as absent, so no reply can plant one in a list or over a record's default.</remarks>
public static class ReplyJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static object? Read(string json, Type type)
    {
        var token = JsonConvert.DeserializeObject<JToken>(json, Settings);
        if (token is null or { Type: JTokenType.Null })
            return null;
        RemoveNulls(token);
        // Read from text, not from the tree: only then is every mismatch reported as a JsonException.
        return JsonConvert.DeserializeObject(token.ToString(Formatting.None), type, Settings);
    }

    /// <summary>The record in the text, or null with the reason in <paramref name="problem"/>.</summary>
    public static T? TryRead<T>(string json, out string? problem)
        where T : class
    {
        problem = null;
        try
        {
            return (T?)Read(json, typeof(T));
        }
        catch (Exception e) when (e is JsonException or OverflowException or InvalidCastException or FormatException)
        {
            problem = e.Message;
            return null;
        }
    }

    public static T? TryRead<T>(string json)
        where T : class => TryRead<T>(json, out _);

    /// <summary>Reads the untyped data of a reply as a record; null when it is not one.</summary>
    public static T? Reread<T>(object? data)
        where T : class => TryRead<T>(JsonConvert.SerializeObject(data));

    static void RemoveNulls(JToken token)
    {
        foreach (var child in token.Children().ToList())
        {
            var value = child is JProperty property ? property.Value : child;
            if (value.Type is JTokenType.Null or JTokenType.Undefined)
                child.Remove();
            else if (value is JContainer)
                RemoveNulls(value);
        }
    }
}
