/*
 * Filters the shipped table once, at construction, and strips the prefix, so callers ask for
 * "retry" to get the row "builtin_retry".
 */
namespace Morvane.Framework.Localize;

/// <summary>The built-in table: the shipped texts whose keys start with <see cref="KeyPrefix"/>.</summary>
public sealed class LocalLocalizerData(LocalizeJsonFile shippedTexts)
{
    public const string KeyPrefix = "builtin_";

    readonly Dictionary<string, Dictionary<string, string>> _texts = shippedTexts
        .Where(entry => entry.Key.StartsWith(KeyPrefix, StringComparison.Ordinal))
        .ToDictionary(entry => entry.Key[KeyPrefix.Length..], entry => entry.Value);

    /// <summary>
    /// A language missing from the row gives its English text; an unknown key comes back itself.
    /// </summary>
    public string GetLocalize(string key, string language) =>
        _texts.TryGetValue(key, out var texts) ? texts.GetValueOrDefault(language) ?? texts[LanguageCode.ENGLISH] : key;
}
