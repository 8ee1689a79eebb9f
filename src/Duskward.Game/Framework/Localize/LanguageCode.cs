namespace Morvane.Framework.Localize;

/// <summary>The codes of the game's languages. Each is also the key of the language's own name.</summary>
public static class LanguageCode
{
    public const string ENGLISH = "en";
    public const string VIETNAMESE = "vi";
    public const string THAI = "th";
    public const string RUSSIAN = "ru";
    public const string JAPANESE = "jp";
    public const string PORTUGUESE = "pt";
    public const string CHINESE_SIMPLIFIED = "cn";
    public const string FRENCH = "fr";
    public const string INDONESIAN = "in";

    /// <summary>
    /// Every language that the game offers, in the order of the language list. A language is added here and in its text
    /// file; the list, the plural forms, the numbers, the text layout and the choice of the system's language all read
    /// it from here.
    /// </summary>
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        new(ENGLISH, "en", PluralRule.OneOther, NumberForm.Comma),
        new(VIETNAMESE, "vi", PluralRule.Single, NumberForm.Dot),
        new(THAI, "th", PluralRule.Single, NumberForm.Comma),
        new(RUSSIAN, "ru", PluralRule.OneFewMany, NumberForm.SpaceFromFiveDigits),
        new(JAPANESE, "ja", PluralRule.Single, NumberForm.Comma),
        new(PORTUGUESE, "pt", PluralRule.OneBelowTwoButNone, NumberForm.Dot),
        new(FRENCH, "fr", PluralRule.OneBelowTwo, NumberForm.Space),
        new(CHINESE_SIMPLIFIED, "zh-Hans", PluralRule.Single, NumberForm.CommaFromFiveDigits),
        new(INDONESIAN, "id", PluralRule.Single, NumberForm.Dot),
    ];

    /// <summary>How a language of the game writes numbers; one that it does not offer shows English texts.</summary>
    public static NumberForm NumbersOf(string code) => (Find(code) ?? All[0]).Numbers;

    /// <summary>The language of a code, or null for a code that the game does not offer.</summary>
    public static GameLanguage? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>The standard tag of a language of the game, as the text layout knows languages.</summary>
    public static string TagOf(string code) => Find(code)?.Tag ?? code;

    /// <summary>The first of the game's languages whose tag is the system's or a prefix of it, if the game offers one.</summary>
    public static GameLanguage? OfSystem(string tag) =>
        All.FirstOrDefault(language =>
            tag == language.Tag || tag.StartsWith(language.Tag + "-", StringComparison.Ordinal)
        );
}
