namespace Duskward.Engine.Platform;

/// <summary>Reads the language out of a locale name, as a language tag that the game matches to its own languages.</summary>
public static class SystemLanguages
{
    /// <summary>The tag of a locale that names no language, such as "C" or none at all.</summary>
    public const string Unknown = "";

    /// <summary>
    /// The language subtag in lower case ("pt" of "pt_BR.UTF-8"), with the script for Chinese, whose two scripts are
    /// read as two languages: "zh-Hans", or "zh-Hant" for "zh-Hant-TW" and the regions that write it ("zh_TW").
    /// </summary>
    public static string FromLocale(string? locale)
    {
        var parts = (locale ?? "").ToLowerInvariant().Split('_', '-', '.', '@');
        return parts[0] switch
        {
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => "zh-Hant",
            "zh" => "zh-Hans",
            // The code that Indonesian had before it was renamed, which older systems still give.
            "in" => "id",
            { Length: 2 or 3 } language when language.All(char.IsAsciiLetterLower) => language,
            _ => Unknown,
        };
    }
}
