namespace Duskward.Engine.Text;

/// <summary>Where a line may end. Thai words cannot be told apart by rule, so its texts part them with zero-width spaces.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、．：；！？）】》」』〕…ー～・％ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%+";
    const string NeverLast = "（【《「『〔([+";

    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ')
            return false;
        if (before == ' ' || before == '\u200B' || (before == '-' && index > 1 && IsHyphenatedWord(text, index)))
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        // A loanword stays whole, and an ending or particle stays with its word.
        if ((IsKatakana(before) && IsKatakana(after)) || (IsHiragana(after) && !char.IsPunctuation(before)))
            return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    static bool IsHyphenatedWord(string text, int index) =>
        char.IsLetter(text[index - 2]) && char.IsLetter(text[index]);

    static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';
}
