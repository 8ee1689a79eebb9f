using Morvane.Framework.Localize;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every text file is a language that the game offers, with its plural rule, and every language that it offers has its
/// file and its name: a file beside them would never be offered, and its counts would take the first form.
/// </summary>
public sealed class LanguagesCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var files = content.Texts.Select(file => file.Language).ToHashSet();
        foreach (var file in content.Texts.Where(file => LanguageCode.Find(file.Language) is null))
            yield return new Finding(
                file.Path,
                0,
                $"the game offers no language \"{file.Language}\", and so cannot show it or count its plurals: "
                    + $"list it in {nameof(LanguageCode)}.{nameof(LanguageCode.All)}"
            );
        foreach (var language in LanguageCode.All)
        {
            if (!files.Contains(language.Code))
                yield return new Finding(
                    Path.Combine(content.Folder, "texts", language.Code + ".txt"),
                    0,
                    $"{nameof(LanguageCode)}.{nameof(LanguageCode.All)} offers \"{language.Code}\", which has no text file"
                );
            // The language list shows each language by the text whose key is its code.
            if (!content.TextKeys.Contains(language.Code))
                yield return new Finding(
                    content.Texts[0].Path,
                    0,
                    $"has no text \"{language.Code}\", the name of a language that the game offers"
                );
        }
    }
}
