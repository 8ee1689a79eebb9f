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

    /// <summary>The standard tag of a language of the game, as the text layout knows languages.</summary>
    public static string TagOf(string code) =>
        code switch
        {
            JAPANESE => "ja",
            CHINESE_SIMPLIFIED => "zh-Hans",
            INDONESIAN => "id",
            _ => code,
        };
}
