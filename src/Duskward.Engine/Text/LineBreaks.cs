namespace Duskward.Engine.Text;

/// <summary>Where a line may end, also in scripts that put no spaces between words.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、．：；！？）】》」』〕…ー～・％ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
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
        return IsIdeographic(before) || IsIdeographic(after) || (IsThai(before) && StartsThaiSyllable(text, index));
    }

    static bool IsHyphenatedWord(string text, int index) =>
        char.IsLetter(text[index - 2]) && char.IsLetter(text[index]);

    static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    static bool IsThaiLeadingVowel(char c) => c is >= 'เ' and <= 'ไ';

    static bool IsThaiConsonant(char c) => c is >= 'ก' and <= 'ฮ';

    /// <summary>Without a dictionary words cannot be told apart, but these boundaries seldom fall inside a syllable.</summary>
    static bool StartsThaiSyllable(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsThaiLeadingVowel(before))
            return false;
        if (IsThaiLeadingVowel(after))
            return true;
        if (!IsThaiConsonant(after))
            return false;
        if (before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C')
            return true;

        // A consonant that carries a vowel opens a syllable, unless it is the second of a pair such as "กร" or "หน".
        var carriesVowel = index + 1 < text.Length && text[index + 1] is >= '\u0E30' and <= '\u0E39';
        var endsPair = before == 'ห' || (IsThaiConsonant(before) && after is 'ร' or 'ล' or 'ว');
        return carriesVowel && !endsPair;
    }
}
