/*
 * Wraps a client's JSON object so that routes read typed values without checks of their own. Parse
 * accepts exactly one object, and each reader tests the token's type and throws a Refusal naming
 * the key if it does not fit. Nested objects come back as Fields too, so the same rules hold at
 * every depth.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Server.Http;

/// <summary>A JSON object from the client. Reading a member that is missing, mistyped or out of range refuses the request.</summary>
sealed class Fields(JObject json)
{
    const int LongestList = 200;

    public IEnumerable<string> Keys => json.Properties().Select(property => property.Name);

    public static Fields Parse(string text)
    {
        try
        {
            // By default the reader turns text that looks like a date into a date value, which
            // Text would then refuse.
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            var json = JObject.Load(reader);
            // Load stops at the end of the object, so one more read is needed to notice trailing
            // text. Malformed text there throws a JsonException, which is caught below.
            Require(!reader.Read(), "The JSON object is followed by more text.");
            return new(json);
        }
        catch (JsonException)
        {
            throw new Refusal("A JSON object was expected.");
        }
    }

    /// <summary>
    /// An explicit null counts as missing.
    /// </summary>
    public bool Has(string key) => json[key] is { Type: not JTokenType.Null };

    public string Text(string key) => TextOf(json[key], key);

    /// <summary>False when the member is missing.</summary>
    public bool Flag(string key) =>
        Has(key) && (json[key] is JValue { Value: bool flag } ? flag : throw Wrong(key, "true or false"));

    /// <summary>
    /// Only whole-number tokens pass, so 3.0 and "3" are refused. The range is tested on the long,
    /// before the cast, so a large value cannot wrap around. Negative numbers need an explicit
    /// least.
    /// </summary>
    public int Number(string key, int least = 0, int most = int.MaxValue) =>
        json[key] is JValue { Value: long number } && number >= least && number <= most
            ? (int)number
            : throw Wrong(key, $"a whole number from {least} to {most}");

    public double Real(string key) =>
        json[key] switch
        {
            JValue { Value: long whole } => whole,
            JValue { Value: double real } => real,
            _ => throw Wrong(key, "a number"),
        };

    /// <summary>A member of an enumeration, given by its name or its number.</summary>
    public T Member<T>(string key)
        where T : struct, Enum
    {
        // Comparing with the defined members refuses undefined numbers, which a plain cast would
        // let through. Names are case-sensitive, and a number may come as 2 or "2". A missing
        // member matches nothing.
        var given = json[key]?.ToString();
        foreach (var member in Enum.GetValues<T>())
            if (given == member.ToString() || given == member.ToString("D"))
                return member;
        throw Wrong(key, $"one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    public Fields Object(string key) => ObjectOf(json[key], key);

    public List<string> Texts(string key) => [.. List(key).Select(entry => TextOf(entry, key))];

    public List<Fields> Objects(string key) => [.. List(key).Select(entry => ObjectOf(entry, key))];

    /// <summary>
    /// An empty list passes, but a missing one is refused. Texts and Objects then test each entry,
    /// and one bad entry refuses the whole list under the list's key.
    /// </summary>
    JArray List(string key) =>
        json[key] is JArray { Count: <= LongestList } list
            ? list
            : throw Wrong(key, $"a list of at most {LongestList} entries");

    static string TextOf(JToken? value, string key) =>
        value is JValue { Value: string text } ? text : throw Wrong(key, "text");

    static Fields ObjectOf(JToken? value, string key) =>
        value is JObject inner ? new(inner) : throw Wrong(key, "an object");

    static Refusal Wrong(string key, string expected) => new($"\"{key}\" must be {expected}.");
}
