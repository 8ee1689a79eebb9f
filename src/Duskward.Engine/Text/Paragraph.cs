using System.Globalization;
using System.Text;

namespace Duskward.Engine.Text;

/// <summary>A text shaped once, in ems, which can then be broken into lines at any width.</summary>
sealed class Paragraph
{
    readonly string _text;
    readonly LineBreaks _breaks;

    /// <param name="language">The language of the text, which picks the forms of characters that languages share.</param>
    public Paragraph(string source, TextStyle style, string? language = null)
    {
        (_text, var looks) = Markup.Parse(source.ReplaceLineEndings("\n"), style);
        var fonts = FontSet.System;
        var primary = FontSet.PrimaryOf(language);
        _breaks = new LineBreaks(_text, isJapanese: primary == "ja");
        var (start, index, face) = (0, 0, fonts.Main);
        foreach (var rune in _text.EnumerateRunes())
        {
            var next = StaysInFace(rune, face) ? face : fonts.FaceFor(rune.Value, primary) ?? fonts.Main;
            if (index > start && (next != face || looks[index] != looks[start]))
            {
                face.Shape(_text, start, index - start, looks[start], Glyphs);
                start = index;
            }
            face = next;
            index += rune.Utf16SequenceLength;
        }
        if (index > start)
            face.Shape(_text, start, index - start, looks[start], Glyphs);
    }

    public List<ShapedGlyph> Glyphs { get; } = [];

    public string TextOf(Line line) => _text[ClusterAt(line.Start)..ClusterAt(line.End)];

    public List<Line> Break(float width)
    {
        var lines = new List<Line>();
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var cluster = Glyphs[i].Cluster;
            if (_text[cluster] == '\n')
            {
                lines.Add(LineOf(start, i, cutsWord: false));
                (start, used) = (i + 1, 0);
                continue;
            }
            var canEndLine = i > start && cluster != Glyphs[i - 1].Cluster;
            if (canEndLine && _breaks.IsAllowedBefore(cluster))
                lastChance = i;
            used += Glyphs[i].Advance;
            if (used <= width || !canEndLine || _text[cluster] == ' ')
                continue;

            var end = lastChance > start ? lastChance : i;
            lines.Add(LineOf(start, end, cutsWord: lastChance <= start));
            (start, used, i) = (end, 0, end - 1);
        }
        if (Glyphs.Count > 0)
            lines.Add(LineOf(start, Glyphs.Count, cutsWord: false, keepSpaces: true));
        return lines;
    }

    /// <summary>
    /// An accent is shaped together with its letter, a line break needs no font, and a space that the face lacks
    /// (the narrow one between a number's groups) is drawn by the shaper as a share of the face's own space.
    /// </summary>
    static bool StaysInFace(Rune rune, FontFace face) =>
        Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.NonSpacingMark => face.Has(rune.Value),
            UnicodeCategory.SpaceSeparator => !face.Has(rune.Value),
            _ => false,
        };

    int ClusterAt(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Cluster : _text.Length;

    Line LineOf(int start, int end, bool cutsWord, bool keepSpaces = false)
    {
        while (!keepSpaces && end > start && _text[Glyphs[end - 1].Cluster] == ' ')
            end--;
        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++)
            (width, scale) = (width + Glyphs[i].Advance, MathF.Max(scale, Glyphs[i].Look.Scale));
        return new Line(start, end, width, scale, cutsWord);
    }

    /// <summary>A range of glyphs; <paramref name="Scale"/> is that of its largest.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Scale, bool CutsWord);
}
