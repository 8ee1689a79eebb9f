using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>The machine's fonts: the main face, and others for the characters it lacks. Shared, as it belongs to no game.</summary>
sealed class FontSet
{
    /// <summary>
    /// The first is the main face. Chinese comes before Japanese, so that a Han text of no language takes Chinese
    /// forms. The Cyrillic face comes last, so that elsewhere it draws only what the others lack, and in its semibold
    /// weight, which matches the main face's bold.
    /// </summary>
    static readonly (string Family, SKFontStyle Style)[] PreferredFamilies =
    [
        ("Comfortaa", SKFontStyle.Bold),
        ("Loma", SKFontStyle.Bold),
        ("WenQuanYi Micro Hei", SKFontStyle.Bold),
        ("IPAGothic", SKFontStyle.Bold),
        (CyrillicFamily, new SKFontStyle(600, 5, SKFontStyleSlant.Upright)),
    ];

    const string CyrillicFamily = "Manrope";

    /// <summary>
    /// Languages whose texts take some characters from their own face, even where the main face has them, by
    /// primary language subtag. Chinese and Japanese share most characters but draw many of them differently, and
    /// set their punctuation wider than Latin. The main face's Cyrillic is handwritten in shape, which Russian
    /// readers take for other letters.
    /// </summary>
    static readonly (string Language, string Family, Func<int, bool> TakesFromMain)[] OwnFamilies =
    [
        ("zh", "WenQuanYi Micro Hei", IsHanPunctuation),
        ("ja", "IPAGothic", IsHanPunctuation),
        ("ru", CyrillicFamily, IsCyrillic),
    ];

    static readonly Lazy<FontSet> Installed = new(() => new FontSet());

    readonly Lock _gate = new();
    readonly Dictionary<int, FontFace?> _fallbacks = [];

    readonly Dictionary<string, (FontFace Face, Func<int, bool> TakesFromMain)> _ownFaces = [];

    // Replaced, never changed, so that it can be read without the lock.
    FontFace[] _faces = [];

    FontSet()
    {
        foreach (var (family, style) in PreferredFamilies)
        {
            if (SKFontManager.Default.MatchFamily(family, style) is { } match && match.FamilyName == family)
                Add(match, drawsLikeMain: _faces.Length == 0 || family == CyrillicFamily);
            else if (_faces.Length == 0 && Match('A') is { } sans)
                Add(sans, drawsLikeMain: true);
        }
        foreach (var (language, family, takesFromMain) in OwnFamilies)
            if (Array.Find(_faces, face => face.Family == family) is { } face)
                _ownFaces[language] = (face, takesFromMain);
    }

    public static FontSet System => Installed.Value;

    public bool IsEmpty => _faces.Length == 0;

    public FontFace Main => _faces[0];

    public FontFace this[int index] => _faces[index];

    /// <summary>The primary subtag of a language tag, in lower case: "ja" of "ja-JP".</summary>
    public static string? PrimaryOf(string? language) =>
        string.IsNullOrEmpty(language) ? null
        : language.IndexOf('-') is > 0 and var end ? language[..end].ToLowerInvariant()
        : language.ToLowerInvariant();

    /// <summary>The face that draws a character in a text of a language, given as its primary subtag.</summary>
    public FontFace? FaceFor(int codePoint, string? primaryLanguage) =>
        primaryLanguage != null
        && _ownFaces.TryGetValue(primaryLanguage, out var own)
        && (own.TakesFromMain(codePoint) || !Main.Has(codePoint))
        && own.Face.Has(codePoint)
            ? own.Face
            : FaceFor(codePoint);

    /// <summary>
    /// The face that draws a character. A space that the main face lacks is the main face's too: the shaper draws it
    /// as a share of its own space, which no other face would match.
    /// </summary>
    public FontFace? FaceFor(int codePoint)
    {
        if (Main.Has(codePoint) || IsSpace(codePoint))
            return Main;
        lock (_gate)
        {
            if (_fallbacks.TryGetValue(codePoint, out var face))
                return face;
            face = Array.Find(_faces, known => known.Has(codePoint));
            if (face == null && Match(codePoint) is { } match && _faces.All(known => known.Family != match.FamilyName))
                face = Add(match, drawsLikeMain: false);
            return _fallbacks[codePoint] = face?.Has(codePoint) == true ? face : null;
        }
    }

    /// <summary>
    /// Dashes, quotes, the ellipsis and the like, which a Han face sets in a full square, and the middle dot that
    /// parts a title from a name in Chinese, in the weight of the characters beside it.
    /// </summary>
    static bool IsHanPunctuation(int codePoint) =>
        codePoint is 0x00B7 or >= 0x2010 and <= 0x2027 or >= 0x2030 and <= 0x205E;

    static bool IsSpace(int codePoint) =>
        Rune.IsValid(codePoint) && Rune.GetUnicodeCategory(new Rune(codePoint)) == UnicodeCategory.SpaceSeparator;

    static bool IsCyrillic(int codePoint) => codePoint is >= 0x0400 and <= 0x052F;

    static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, codePoint);

    FontFace Add(SKTypeface typeface, bool drawsLikeMain)
    {
        _faces = [.. _faces, new FontFace(typeface, _faces.Length, drawsLikeMain)];
        return _faces[^1];
    }
}
