/*
 * Loads the text table in Init, settles on a language that the table holds, and then tells
 * listeners through OnLanguageChanged. The current language is worked out on first need, so it can
 * be asked for before Init, but texts cannot: until then each key counts as missing.
 */
using Duskward.Game.Storage;
using Qrb;

namespace Morvane.Framework.Localize;

/// <summary>Answers keys from the catalogue's text table, and keeps the chosen language in the preferences.</summary>
public sealed class Localizer(IAssetManager assetManager, DataManager data, IPlatform platform, World world)
    : ILocalizer
{
    const string TAG = nameof(Localizer);

    LocalizeJsonFile _localizeFileJson = [];
    string? _currentLanguage;

    public event Action? OnLanguageChanged;

    public bool IsLoaded => _localizeFileJson.Count > 0;
    /// <summary>
    /// The first row speaks for the whole table, which works because Join gives every row an entry
    /// for every language file.
    /// </summary>
    public IReadOnlyCollection<string> Languages => IsLoaded ? _localizeFileJson.GetAt(0).Value.Keys : [];

    public async Task Init()
    {
        _localizeFileJson = await assetManager.LoadAsset<LocalizeJsonFile>(AssetManager.TextTableAddress);
        var wanted = PreferredLanguage();
        // A fallback to English is not saved, so the stored preference survives.
        SetLanguage(Languages.Contains(wanted) ? wanted : LanguageCode.ENGLISH);
        OnLanguageChanged?.Invoke();
    }

    public void ChangeLanguage(string lang)
    {
        if (!Languages.Contains(lang))
        {
            Log.Error(TAG, $"Language {lang} is not supported !!!");
            return;
        }
        // The language is set before the event, so that listeners who fetch their texts again get
        // the new ones.
        SetLanguage(lang);
        OnLanguageChanged?.Invoke();
        data.SetString(SaveTag.CurrentLanguage, lang);
    }

    /// <summary>The text layout is told too, as Japanese and Chinese draw their shared characters differently.</summary>
    string SetLanguage(string lang)
    {
        world.Service<Typesetter>().Language = LanguageCode.TagOf(lang);
        return _currentLanguage = lang;
    }

    /// <summary>
    /// Before Init this takes the preference without checking it against the table; Init decides
    /// again once the table is there.
    /// </summary>
    public string GetCurrentLanguage() => _currentLanguage ?? SetLanguage(PreferredLanguage());

    public bool HasKey(string key) => _localizeFileJson.ContainsKey(key);

    public string GetLocalize(string key)
    {
        if (_localizeFileJson.TryGetValue(key, out var texts))
            return texts[GetCurrentLanguage()];
        Log.Error(TAG, $"{key} not existed !!!");
        return key;
    }

    /// <summary>
    /// A system tag of "pt-BR" gives "pt"; one that matches no language gives English.
    /// </summary>
    public string GetSystemLanguage() => LanguageCode.OfSystem(platform.SystemLanguage)?.Code ?? LanguageCode.ENGLISH;

    string PreferredLanguage() => data.GetString(SaveTag.CurrentLanguage, GetSystemLanguage());
}
