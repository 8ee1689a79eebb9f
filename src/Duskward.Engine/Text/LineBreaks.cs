using System.Globalization;

namespace Duskward.Engine.Text;

/// <summary>
/// Where the lines of one text may end. Thai words cannot be told apart by rule, so its texts part them with zero-width
/// spaces; a Chinese text may do the same, and then its words break only there. A Japanese text keeps its runs of kanji
/// whole, as they are its words, and breaks where kana meet them.
/// </summary>
sealed class LineBreaks
{
    const string NeverFirst =
        "，。、．：；！？）】》」』〕〉〗”’…ー～・·々％ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%+";
    const string NeverLast = "（【《「『〔〈〖“‘([+";

    /// <summary>Marks that French sets after a space, which must not start a line.</summary>
    const string NeverAfterSpace = "!?:;%»";

    const char ZeroWidthSpace = '\u200B';
    const char NoBreakSpace = '\u00A0';
    const char NarrowNoBreakSpace = '\u202F';

    readonly string _text;
    readonly bool _keepsHanWords;

    /// <param name="isJapanese">Whether the text is in Japanese, which alone tells it apart from Chinese.</param>
    public LineBreaks(string text, bool isJapanese)
    {
        _text = text;
        _keepsHanWords = isJapanese || text.Contains(ZeroWidthSpace);
    }

    public bool IsAllowedBefore(int index)
    {
        var (before, after) = (_text[index - 1], _text[index]);
        if (after == ' ')
            return false;
        if (before == ' ')
            return IsAllowedAfterSpace(index);
        if (before == ZeroWidthSpace || (before == '-' && index > 1 && IsHyphenatedWord(index)))
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        // A loanword stays whole, and an ending or particle stays with its word.
        if ((IsKatakana(before) && IsKatakana(after)) || (IsHiragana(after) && !char.IsPunctuation(before)))
            return false;
        // A letter or a number stays with the character it names or counts ("S級", "3个").
        if (char.IsAsciiLetterOrDigit(before) || char.IsAsciiLetterOrDigit(after))
            return false;
        // The polite お and ご belong to the word that follows ("お宝").
        if (_keepsHanWords && IsHan(after) && (IsHan(before) || before is 'お' or 'ご'))
            return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    bool IsAllowedAfterSpace(int index)
    {
        var after = _text[index];
        var previous = index > 1 ? _text[index - 2] : ' ';
        if (NeverAfterSpace.Contains(after) || previous == '«')
            return false;
        // A number stays with the word that it counts ("15 fois"), and a closing one with the word before it
        // ("уровня 1", "Dano +15%.").
        return !(char.IsDigit(previous) && char.IsLetter(after))
            && !(EndsWord(previous) && StartsNumber(index) && EndsClause(index));
    }

    /// <summary>A letter, or a vowel or tone mark written over or after one, as Thai words often end ("ไม้").</summary>
    static bool EndsWord(char c) =>
        char.IsLetter(c)
        || CharUnicodeInfo.GetUnicodeCategory(c)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A digit, or a sign before one.</summary>
    bool StartsNumber(int index) =>
        char.IsDigit(_text[index]) || (_text[index] is '+' or '-' or '−' && IsDigitAt(index + 1));

    /// <summary>Whether the number at an index ends the text, its line or its clause.</summary>
    bool EndsClause(int index)
    {
        var end = index + 1;
        while (end < _text.Length && (char.IsDigit(_text[end]) || IsInsideNumber(end)))
            end++;
        return end == _text.Length || _text[end] == '\n' || char.IsPunctuation(_text[end]);
    }

    /// <summary>
    /// A separator between digits, a no-break space between a number's groups ("20 000"), or a percent sign after
    /// them, which French sets after a no-break space.
    /// </summary>
    bool IsInsideNumber(int index) =>
        _text[index] switch
        {
            ',' or '.' or ':' => IsDigitAt(index + 1),
            NoBreakSpace or NarrowNoBreakSpace => IsDigitAt(index + 1)
                || (index + 1 < _text.Length && _text[index + 1] == '%'),
            '%' => true,
            _ => false,
        };

    bool IsDigitAt(int index) => index < _text.Length && char.IsDigit(_text[index]);

    bool IsHyphenatedWord(int index) => char.IsLetter(_text[index - 2]) && char.IsLetter(_text[index]);

    static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool IsHan(char c) => c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々';

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';
}
