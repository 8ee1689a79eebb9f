/*
 * Splits tagged text into plain text and a parallel list with one look per UTF-16 character. Parse
 * goes from tag to tag, copying the stretch before each with the look of the tags open there, and
 * then opens or closes that tag. A value that cannot be read leaves the look as it was, though its
 * tag is still removed.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskward.Engine.Text;

/// <summary>Reads color, size and b tags. Anything else in angle brackets is ordinary text.</summary>
static partial class Markup
{
    /// <summary>The text without its tags, and the look of each of its characters.</summary>
    public static (string Text, List<TextLook> Looks) Parse(string source, TextStyle style)
    {
        var looks = new List<TextLook>(source.Length);
        if (!style.RichText || !source.Contains('<'))
        {
            looks.AddRange(Enumerable.Repeat(TextLook.Plain, source.Length));
            return (source, looks);
        }

        var text = new StringBuilder();
        var open = new List<(string Name, string Value)>();
        var read = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            // The text before a tag is copied before the tag takes effect, and read then skips the
            // tag itself. With a b tag at 0 and "Hi" after it, read moves to 3, and the closing
            // tag at 5 copies "Hi" in bold.
            CopyUpTo(tag.Index);
            read += tag.Length;
            var name = tag.Groups["name"].Value;
            // A closing tag ends the latest open one of its name, while others opened since stay
            // open; without a match it is only dropped.
            if (tag.ValueSpan[1] != '/')
                open.Add((name, tag.Groups["value"].Value));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
        }
        CopyUpTo(source.Length);
        return (text.ToString(), looks);

        void CopyUpTo(int end)
        {
            // Goes from the outermost tag inwards, so an inner colour or size replaces the outer
            // one: 50% inside 200% gives .5, not 1.
            var look = open.Aggregate(TextLook.Plain, (outer, tag) => Apply(outer, tag.Name, tag.Value, style));
            text.Append(source, read, end - read);
            looks.AddRange(Enumerable.Repeat(look, end - read));
            read = end;
        }
    }

    /// <summary>
    /// A size without a percent sign is measured against the style's: 30 in a style of 20 gives
    /// 1.5, as does 150%.
    /// </summary>
    static TextLook Apply(TextLook look, string tag, string value, TextStyle style) =>
        tag switch
        {
            "color" => look with { Color = ParseColor(value) ?? look.Color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                look with
                {
                    Scale = size / (value.EndsWith('%') ? 100 : style.Size),
                },
            "b" => look with { Bold = true },
            _ => look,
        };

    static Color? ParseColor(string value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex))
        {
            // Eight digits end in their own alpha; six are made opaque, so that FF5A68 becomes
            // FF5A68FF.
            var rgba = digits.Length == 8 ? hex : hex << 8 | 0xFF;
            return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

            float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
        }
        // Named colours are the palette's, not the pure ones, which glare.
        return value switch
        {
            "green" => Color.Hex(0x62D255),
            "red" => Color.Hex(0xFF5A68),
            "yellow" => Color.Hex(0xFFD84A),
            "orange" => Color.Hex(0xFFA329),
            "blue" => Color.Hex(0x66B2FF),
            "purple" => Color.Hex(0xC38BFF),
            "grey" => Color.Hex(0xA59FBC),
            "black" => Color.Hex(0x1D1433),
            "white" => Color.White,
            _ => null,
        };
    }

    [GeneratedRegex("""</?(?<name>color|size|b)(="?(?<value>[#\w.%]+)"?)?>""")]
    private static partial Regex Tag();
}
