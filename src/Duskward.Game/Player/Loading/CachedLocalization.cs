using Duskward.Game.Storage;
using Morvane.Http;
using Utility;

namespace Duskward.Game.Player;

/// <summary>Hands texts cached by key over to the <see cref="Localize"/> labels, which want them by language.</summary>
public static class CachedLocalization
{
    public static void LoadLocalizeFromCache(DataManager prefs) =>
        UpdateLocalize(ReplyJson.TryRead<LocalizeData>(prefs.GetString(SaveTag.CacheAppLocalize)) ?? []);

    public static void UpdateLocalize(LocalizeData localizeData)
    {
        var byLanguage = BuildLocalizeDictionary();
        foreach (var (language, texts) in byLanguage)
        foreach (var (key, byCode) in localizeData)
        {
            if (byCode.TryGetValue(Localize.GetLanguageCode(language), out var text))
                texts[key] = text;
        }
        Localize.UpdateData(byLanguage);
    }

    // Japanese is left out: it has no code of its own.
    static Dictionary<Language, Dictionary<string, string>> BuildLocalizeDictionary() =>
        Enum.GetValues<Language>()
            .Where(language => language != Language.Japanese)
            .ToDictionary(language => language, _ => new Dictionary<string, string>());
}
