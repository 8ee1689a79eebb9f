namespace Duskward.Engine.Platform;

/// <summary>Reads the language out of a locale name.</summary>
public static class SystemLanguages
{
    /// <summary>Accepts both "pt_BR.UTF-8" and "zh-Hant-TW" forms.</summary>
    public static SystemLanguage FromLocale(string? locale)
    {
        var parts = (locale ?? "").ToLowerInvariant().Split('_', '-', '.', '@');
        return parts[0] switch
        {
            "en" => SystemLanguage.English,
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") =>
                SystemLanguage.ChineseTraditional,
            "zh" => SystemLanguage.ChineseSimplified,
            "fr" => SystemLanguage.French,
            "id" or "in" => SystemLanguage.Indonesian,
            "ja" => SystemLanguage.Japanese,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "th" => SystemLanguage.Thai,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Other,
        };
    }
}
