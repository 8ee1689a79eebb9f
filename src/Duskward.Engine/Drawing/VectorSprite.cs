/*
 * Reads an SVG in two stages: Open parses the root's attributes to build the sprite, and Rasterize
 * loads the whole file anew on each call. The file must therefore stay in place while the sprite
 * is in use, and damage below the root goes unnoticed until Rasterize.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Duskward.Engine.Drawing;

/// <summary>A sprite drawn from an SVG file, whose root element gives its size, pivot and slices.</summary>
sealed class VectorSprite(string file, Vector2 size, Vector2 pivot, SliceBorder border)
    : Sprite(Path.GetFileNameWithoutExtension(file), size, pivot, border)
{
    public string File { get; } = file;

    /// <summary>Reads no further than the root element; null when that is damaged.</summary>
    public static VectorSprite? Open(string file)
    {
        try
        {
            using var xml = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            xml.MoveToContent();
            if (Numbers(xml, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
                return null;
            // The attribute measures y down from the top but a pivot measures up from the bottom,
            // so "10,5" in a 40 by 20 box gives (.25, .75).
            return new VectorSprite(
                file,
                new Vector2(width, height),
                Numbers(xml, "data-pivot") is [var x, var y] ? new(x / width, 1 - y / height) : new(.5f),
                Numbers(xml, "data-slice") is [var left, var top, var right, var bottom]
                    ? new SliceBorder(left, top, right, bottom)
                    : default
            );
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            return null;
        }
    }

    public override SKBitmap Rasterize(int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(File) ?? throw new InvalidDataException($"{File} holds no picture.");
        var bitmap = Bitmaps.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Each axis scales by itself, so other proportions stretch the picture.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// A missing attribute gives an empty array, which fits none of Open's patterns; a malformed
    /// number throws FormatException, which Open turns into null.
    /// </summary>
    static float[] Numbers(XmlReader xml, string attribute) =>
        Array.ConvertAll(
            (xml.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
