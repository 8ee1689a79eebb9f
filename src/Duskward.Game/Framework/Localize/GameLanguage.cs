namespace Morvane.Framework.Localize;

/// <summary>A language that the game offers.</summary>
/// <param name="Code">The language's code: the name of its text file, the key of its own name and what the settings store.</param>
/// <param name="Tag">
/// Its standard language tag, by which the text layout picks its faces and the system's language is matched to it.
/// </param>
/// <param name="Plurals">How its words agree with a count.</param>
/// <param name="Numbers">How its running text writes a number.</param>
public sealed record GameLanguage(string Code, string Tag, PluralRule Plurals, NumberForm Numbers);
