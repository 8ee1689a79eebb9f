using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>The machine's fonts: the main face, and others for the characters it lacks. Shared, as it belongs to no game.</summary>
sealed class FontSet
{
    static readonly string[] PreferredFamilies = ["Comfortaa", "Loma", "WenQuanYi Micro Hei", "IPAGothic"];

    /// <summary>
    /// Chinese and Japanese share most characters but draw many of them differently, so a text in one of them takes
    /// them from its own language's face. By primary language subtag; the first is what a text of no language gets.
    /// </summary>
    static readonly (string Language, string Family)[] HanFamilies =
    [
        ("zh", "WenQuanYi Micro Hei"),
        ("ja", "IPAGothic"),
    ];
    static readonly Lazy<FontSet> Installed = new(() => new FontSet());

    readonly Lock _gate = new();
    readonly Dictionary<int, FontFace?> _fallbacks = [];

    readonly Dictionary<string, FontFace> _ownFaces = [];

    // Replaced, never changed, so that it can be read without the lock.
    FontFace[] _faces = [];

    FontSet()
    {
        foreach (var family in PreferredFamilies)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } match && match.FamilyName == family)
                Add(match);
            else if (_faces.Length == 0 && Match('A') is { } sans)
                Add(sans);
        }
        foreach (var (language, family) in HanFamilies)
            if (Array.Find(_faces, face => face.Family == family) is { } face)
                _ownFaces[language] = face;
    }

    public static FontSet System => Installed.Value;

    public bool IsEmpty => _faces.Length == 0;

    public FontFace Main => _faces[0];

    public FontFace this[int index] => _faces[index];

    /// <summary>The face that draws a language's own forms, such as "ja" or "ja-JP"; null for one that needs none.</summary>
    public FontFace? OwnFaceOf(string? language) =>
        PrimaryOf(language) is { } primary ? _ownFaces.GetValueOrDefault(primary) : null;

    /// <summary>The primary subtag of a language tag, in lower case: "ja" of "ja-JP".</summary>
    public static string? PrimaryOf(string? language) =>
        string.IsNullOrEmpty(language) ? null
        : language.IndexOf('-') is > 0 and var end ? language[..end].ToLowerInvariant()
        : language.ToLowerInvariant();

    public FontFace? FaceFor(int codePoint)
    {
        if (Main.Has(codePoint))
            return Main;
        lock (_gate)
        {
            if (_fallbacks.TryGetValue(codePoint, out var face))
                return face;
            face = Array.Find(_faces, known => known.Has(codePoint));
            if (face == null && Match(codePoint) is { } match && _faces.All(known => known.Family != match.FamilyName))
                face = Add(match);
            return _fallbacks[codePoint] = face?.Has(codePoint) == true ? face : null;
        }
    }

    static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, codePoint);

    FontFace Add(SKTypeface typeface)
    {
        _faces = [.. _faces, new FontFace(typeface, _faces.Length)];
        return _faces[^1];
    }
}
