namespace Duskward.Engine.Platform;

/// <summary>The language the operating system is set to, as far as the game tells them apart.</summary>
public enum SystemLanguage
{
    Other,
    English,
    ChineseSimplified,
    ChineseTraditional,
    French,
    Indonesian,
    Japanese,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Vietnamese,
}
