/*
 * Draws a sprite in the node's local rectangle, tinted by its own colour times the inherited
 * paint. Draw picks one route: tiling comes before slicing, and slicing before a fitted sprite. A
 * partial fill shrinks the rectangle of a sliced sprite, but cuts a fitted one as a polygon whose
 * points and texture coordinates share the same fractions. The fill amount stays within 0 and 1,
 * which the polygon code relies on.
 */
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Widgets;

/// <summary>A sprite in a rectangle: nine-sliced if it has a border, else fitted. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public DrawMode Mode { get; set; }

    /// <summary>False stretches the sprite over the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Repeats the sprite at its natural size, shifted by <see cref="TileOffset"/>.</summary>
    public bool Tiled { get; set; }

    public Vector2 TileOffset { get; set; }
    public float BorderScale { get; set; } = 1;
    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// NaN becomes 0 before the clamp, so later comparisons and the sweep's angle get a real
    /// number.
    /// </summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Mathf.Clamp01(value);
    } = 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    public Tween FillTo(float amount, float duration) =>
        World.Tweens.To(
            Node,
            this,
            static i => i.FillAmount,
            static (i, v) => i.FillAmount = v,
            float.Lerp,
            amount,
            duration
        );

    protected internal override void Draw(DrawList list, Paint paint)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;

        var (rect, tint, mode) = (Node.LocalRect, Color * paint.Tint, paint.Grey ? DrawMode.Grey : Mode);
        if (Tiled)
            list.Tiled(sprite, rect, Node.WorldMatrix, tint, sprite.Size, TileOffset);
        else if (sprite.Border != default)
            list.Sliced(sprite, FilledPart(rect), Node.WorldMatrix, tint, BorderScale, mode);
        else if (FillAmount < 1)
            DrawPart(list, sprite, Fitted(sprite, rect), tint, mode);
        else
            list.Sprite(sprite, Fitted(sprite, rect), Node.WorldMatrix, tint, mode: mode);
    }

    Rect Fitted(Sprite sprite, Rect rect)
    {
        if (!PreserveAspect)
            return rect;
        // The smaller ratio lets the whole sprite fit: 100 by 50 in a 200 by 200 rectangle gives
        // ratios 2 and 4, so it is drawn 200 by 100 about the centre.
        var ratio = rect.Size / sprite.Size;
        return Rect.Around(rect.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y));
    }

    /// <summary>
    /// Y points up, so a fill from the top must also move the lower edge: with top 100, height 40
    /// and amount .25, Y becomes 90 and the height 10.
    /// </summary>
    Rect FilledPart(Rect rect) =>
        FillMethod switch
        {
            FillMethod.FromBottom => rect with { Height = rect.Height * FillAmount },
            FillMethod.FromTop => rect with
            {
                Y = rect.Top - rect.Height * FillAmount,
                Height = rect.Height * FillAmount,
            },
            _ => rect with { Width = rect.Width * FillAmount },
        };

    void DrawPart(DrawList list, Sprite sprite, Rect rect, Color tint, DrawMode mode)
    {
        // Cutting the unit square gives fractions that serve both as texture coordinates and as
        // positions in the rectangle, so the picture is uncovered rather than squeezed. A radial
        // fill overwrites these corners.
        var part = FilledPart(new Rect(0, 0, 1, 1));
        Span<Vector2> uvs =
        [
            part.Min,
            new(part.Right, part.Bottom),
            part.Max,
            new(part.Left, part.Top),
            default,
            default,
            default,
        ];
        uvs = uvs[..(FillMethod == FillMethod.Radial ? Sweep(uvs) : 4)];

        Span<Vector2> points = stackalloc Vector2[uvs.Length];
        for (var i = 0; i < uvs.Length; i++)
            points[i] = rect.Min + uvs[i] * rect.Size;
        list.Polygon(sprite, points, uvs, Node.WorldMatrix, tint, mode);
    }

    /// <summary>A fan in the unit square: the centre, twelve o'clock, each corner passed, and the sweep's end.</summary>
    int Sweep(Span<Vector2> uvs)
    {
        var count = 0;
        uvs[count++] = Anchor.Center;
        uvs[count++] = Anchor.Top;
        // Corners lie at 45, 135, 225 and 315 degrees. An amount of .5 sweeps 180, passes two of
        // them and returns 5 points; below a full turn there are at most 7, the size of the span.
        for (var corner = 45; corner < FillAmount * 360; corner += 90)
            uvs[count++] = OnEdge(corner);
        uvs[count++] = OnEdge(FillAmount * 360);
        return count;

        static Vector2 OnEdge(float clockwise)
        {
            // Turns a clockwise angle from twelve into a counterclockwise one from the right, then
            // scales the longer component to one half, which lands on the square's edge: 45 gives
            // (1, 1).
            var direction = Mathf.Direction(90 - clockwise);
            return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}
