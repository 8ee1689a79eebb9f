namespace Morvane.Framework.Localize;

/// <summary>Texts by key, in the player's language.</summary>
public interface ILocalizer
{
    /// <summary>Raised when the texts are first loaded and whenever the language changes.</summary>
    event Action? OnLanguageChanged;

    bool IsLoaded { get; }

    /// <summary>The codes of the languages that the table holds.</summary>
    IReadOnlyCollection<string> Languages { get; }

    Task Init();
    void ChangeLanguage(string lang);
    string GetCurrentLanguage();
    bool HasKey(string key);

    /// <summary>A missing key is logged as an error and comes back as it is.</summary>
    string GetLocalize(string key);

    /// <summary>
    /// The text with its placeholders filled, its numbers written as the language writes them, and its words agreeing
    /// with the counts. A number whose form is fixed, as on a badge, comes as its digits.
    /// </summary>
    string GetLocalize(string key, params ReadOnlySpan<object?> values)
    {
        var language = GetCurrentLanguage();
        return string.Format(
            LanguageCode.NumbersOf(language),
            PluralForms.Resolve(language, GetLocalize(key), values),
            values
        );
    }

    /// <summary>A word with its number, such as "Day 3", by <see cref="NumberedWord.Join"/>.</summary>
    string GetNumbered(string key, int number, string gap = " ") => NumberedWord.Join(GetLocalize(key), number, gap);
}
