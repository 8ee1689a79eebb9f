/*
 * Puts translated text on the Label of its node. The dictionaries and the chosen language sit in
 * one State service of the current world, from which each label reads. Changing either stores it
 * there, saves it through DataManager and then refreshes the labels under the world's root, in
 * that order because the labels read the shared state back. The static members that touch this
 * state need a running world.
 */
using Autofac;
using Duskward.Game.Storage;

namespace Utility;

/// <summary>A label that shows a key of the cached dictionary, and keeps its own text where that has none.</summary>
public sealed class Localize(string initialKey, LocalizeType type = LocalizeType.Text, bool isUpper = false) : Component
{
    const string DictionaryKey = "languageDictionary";

    public static Language currentLanguage
    {
        get => Shared.Language;
        set
        {
            Shared.Language = value;
            Data.SetInt(SaveTag.CurrentLanguage, (int)value);
            RefreshAll();
        }
    }

    public string key
    {
        get;
        // A key set before the label is live is only kept; OnActivate shows it later.
        set
        {
            field = value;
            if (IsLive)
                Refresh();
        }
    } = initialKey;

    static State Shared => World.Current!.Service<State>();
    static DataManager Data => World.Current!.Root.Scope!.Resolve<DataManager>();

    /// <summary>
    /// A missing language and a missing key end in the same fallback, not in an exception.
    /// </summary>
    public static string GetLocalize(Language language, string key) =>
        Shared.Texts.GetValueOrDefault(language)?.GetValueOrDefault(key) ?? "";

    public static void UpdateData(Dictionary<Language, Dictionary<string, string>> newData)
    {
        Shared.Texts = newData;
        Data.SetCustomData(DictionaryKey, newData);
        RefreshAll();
    }

    public static string GetLanguageCode(Language language) =>
        language switch
        {
            Language.Vietnamese => "vi",
            Language.Chinese => "cn",
            Language.Indonesian => "id",
            Language.Philippines => "ph",
            Language.Portuguese => "pt",
            Language.Spanish => "es",
            Language.Thai => "th",
            Language.Russian => "rs",
            Language.French => "fr",
            _ => "en",
        };

    /// <summary>Both scripts of Chinese are its Chinese; the rest by the language subtag.</summary>
    public static Language GetSystemLanguage() =>
        World.Current!.Service<IPlatform>().SystemLanguage.Split('-')[0] switch
        {
            "zh" => Language.Chinese,
            "fr" => Language.French,
            "id" => Language.Indonesian,
            "ja" => Language.Japanese,
            "pt" => Language.Portuguese,
            "ru" => Language.Russian,
            "es" => Language.Spanish,
            "th" => Language.Thai,
            "vi" => Language.Vietnamese,
            _ => Language.English,
        };

    protected override void OnActivate() => Refresh();

    static void RefreshAll() => World.Current!.Root.GetAllInChildren<Localize>().ForEach(label => label.Refresh());

    void Refresh()
    {
        var text = GetLocalize(currentLanguage, key);
        // The "or" joins two patterns, not two conditions, so the checks for a text and for a
        // Label hold for both types. After a switch to a language that lacks the key, the label
        // keeps what it last showed.
        if (text != "" && type is LocalizeType.Text or LocalizeType.RichText && Node.Get<Label>() is { } label)
            label.Text = isUpper ? text.ToUpper() : text;
    }

    sealed class State
    {
        public Dictionary<Language, Dictionary<string, string>> Texts { get; set; } = [];
        public Language Language { get; set; } = Language.English;
    }
}
