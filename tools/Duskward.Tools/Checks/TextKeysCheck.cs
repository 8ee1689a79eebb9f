/*
 * Searches the source code for names passed to the calls in TakeAKey, and reports those that are
 * no known text key.
 */
using Morvane.Framework.Localize;

namespace Duskward.Tools.Checks;

/// <summary>Every text key that the code names has an English text.</summary>
public sealed class TextKeysCheck : IContentCheck
{
    const string TakeAKey =
        $@"\b(?:GetLocalize|ShowNotice|ShowLoading|ShowReward|new RequestTexts)|{SourceFile.KitCall}(?:Text|Button|Dialog)";

    /// <summary>
    /// A name passes if it is a key as written or once LocalLocalizerData.KeyPrefix is put before
    /// it.
    /// </summary>
    public IEnumerable<Finding> Run(CheckedContent content) =>
        from source in content.Sources
        from use in source.NamesPassedTo(TakeAKey)
        where
            !content.TextKeys.Contains(use.Name) && !content.TextKeys.Contains(LocalLocalizerData.KeyPrefix + use.Name)
        select new Finding(source.Path, use.Line, $"no text has the key \"{use.Name}\"");
}
