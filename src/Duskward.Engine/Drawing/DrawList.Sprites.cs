/*
 * Turns sprites, tiles, polygons and plain colour shapes into quads. The methods ask the atlas for
 * the sprite at a density that suits its size on the canvas, pack the tint into a premultiplied
 * colour, and end in AddBox or AddQuad, which append to the current batch. Quads keep the order of
 * the calls, so what is drawn later lies on top. An atlas without room returns an empty region and
 * the quads are added all the same, because Record then clears the atlas and runs the whole
 * drawing again.
 */
namespace Duskward.Engine.Drawing;

public sealed partial class DrawList
{
    /// <summary>Stretches a sprite over a rectangle; <paramref name="flash"/> whitens it, fully at 1.</summary>
    public void Sprite(
        Sprite sprite,
        Rect box,
        in Matrix3x2 matrix,
        Color tint,
        float flash = 0,
        DrawMode mode = DrawMode.Normal
    )
    {
        if (tint.A <= 0 || !IsVisible(box, matrix))
            return;
        var scale = ScaleOf(matrix) * Stretch(sprite, box.Size);
        // Below 1 the flash is a white silhouette laid over the picture, with the tint's alpha
        // times the flash. From 1 on the silhouette hides the picture, so only the silhouette is
        // drawn.
        if (flash < 1)
            AddInk(box, matrix, Image(sprite, scale, mode), Pack(tint, mode));
        if (flash > 0)
        {
            var white = Pack(Color.White.WithAlpha(tint.A * MathF.Min(flash, 1)), mode);
            AddInk(box, matrix, atlas.Find(sprite, scale, RenderScale, Atlas.Variant.Silhouette), white);
        }
    }

    /// <summary>Stretches only the middle of a sprite. Borders shrink evenly when the rectangle is too small for them.</summary>
    public void Sliced(
        Sprite sprite,
        Rect box,
        in Matrix3x2 matrix,
        Color tint,
        float borderScale = 1,
        DrawMode mode = DrawMode.Normal
    )
    {
        if (sprite.Border.IsEmpty)
        {
            Sprite(sprite, box, matrix, tint, mode: mode);
            return;
        }
        // The size must be positive before it is divided by the borders below: an axis without
        // borders then gives infinity, which sets no limit, and not 0 / 0.
        if (tint.A <= 0 || box.Size is not { X: > 0, Y: > 0 } || !IsVisible(box, matrix))
            return;

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // The scale at which both borders of an axis just fit. Borders of 30 and 30 in a box 40
        // wide give 2/3, so each shrinks to 20 and the middle column vanishes. The smaller axis
        // decides for both, which keeps corners in proportion.
        var room = box.Size / (low + high);
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var (min, max) = (Snap(box.Min, matrix), Snap(box.Max, matrix));
        var innerMin = min + low * scale;
        // Max keeps the cuts in ascending order when rounding or snapping would let the far border
        // start before the near one ends.
        ReadOnlySpan<Vector2> cuts = [min, innerMin, Vector2.Max(innerMin, max - high * scale), max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // The density follows the scale of the borders, not that of the stretched middle, because
        // the corners carry the detail.
        var region = Region(sprite, scale * ScaleOf(matrix), mode);
        var color = Pack(tint, mode);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            var part = region.Part(new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y));
            // Cells without area, such as the column of a missing border, add no quad.
            if (cell.Size is { X: > 0, Y: > 0 })
                AddBox(cell, matrix, part, color, color);
        }
    }

    /// <summary>
    /// Repeats a sprite over a rectangle. <paramref name="offset"/> is the point of the pattern that lies at the
    /// rectangle's bottom left, in the same units as the rectangle and <paramref name="tileSize"/>.
    /// </summary>
    public void Tiled(Sprite sprite, Rect box, in Matrix3x2 matrix, Color tint, Vector2 tileSize, Vector2 offset)
    {
        if (tint.A <= 0 || tileSize is not { X: > 0, Y: > 0 } || !IsVisible(box, matrix))
            return;
        // Density is chosen for one tile, whatever the size of the rectangle.
        var region = Region(sprite, ScaleOf(matrix) * Stretch(sprite, tileSize), DrawMode.Normal);
        var color = Pack(tint);
        // Brings the clip into the rectangle's own units, so that only tiles that may be seen are
        // added. Under rotation this is an enclosing box, and a few hidden tiles can remain.
        Matrix3x2.Invert(matrix, out var toLocal);
        var shown = box.Intersect(BoundsOf(_clip, toLocal));
        // Tile (0, 0) starts here. With tiles 100 wide, an offset of 30 and a box from 0 to 200,
        // it starts at -30 and columns 0 to 2 are drawn, the first trimmed to 0..70 and the last
        // to 170..200.
        var origin = box.Min - offset;
        // Rounds down, also below zero: an offset of -30 gives -0.3 and so column -1. A plain cast
        // to int would give 0 and leave a gap at the edge.
        var first = Vector2.Round((shown.Min - origin) / tileSize, MidpointRounding.ToNegativeInfinity);
        var end = (shown.Max - origin) / tileSize;
        for (var row = (int)first.Y; row < end.Y; row++)
        for (var column = (int)first.X; column < end.X; column++)
        {
            // Neighbours work out their shared corners by the same sum, so no crack can open between them.
            var corner = origin + new Vector2(column, row) * tileSize;
            var min = Vector2.Max(corner, box.Min);
            var max = Vector2.Min(origin + new Vector2(column + 1, row + 1) * tileSize, box.Max);
            AddQuad(
                Vertex(min, corner, matrix),
                Vertex(new(max.X, min.Y), corner, matrix),
                Vertex(max, corner, matrix),
                Vertex(new(min.X, max.Y), corner, matrix)
            );
        }

        // Measures from the tile's untrimmed corner, so a trimmed tile shows part of the picture
        // and does not squeeze the whole into less room.
        DrawVertex Vertex(Vector2 point, Vector2 corner, in Matrix3x2 toCanvas) =>
            new(Vector2.Transform(point, toCanvas), color, region.At((point - corner) / tileSize));
    }

    /// <summary>A fan of triangles round the first point; <paramref name="uvs"/> run from 0 to 1, y up.</summary>
    public void Polygon(
        Sprite sprite,
        ReadOnlySpan<Vector2> points,
        ReadOnlySpan<Vector2> uvs,
        in Matrix3x2 matrix,
        Color tint,
        DrawMode mode = DrawMode.Normal
    )
    {
        if (tint.A <= 0 || points.Length < 3)
            return;
        // The size the whole sprite would have if the points show only part of it: 50 units across
        // a quarter of the picture make 200. The tiny minimum prevents division by zero when the
        // uvs do not spread along an axis.
        var wholeSize = Extent(points) / Vector2.Max(Extent(uvs), new Vector2(1e-6f));
        var region = Region(sprite, ScaleOf(matrix) * Stretch(sprite, wholeSize), mode);
        var color = Pack(tint, mode);
        var hub = Vertex(points[0], uvs[0], matrix);
        // Each quad holds two triangles of the fan. Six points give (0, 1, 2, 3) and (0, 3, 4, 5);
        // with five, the last quad repeats point 4 and its second triangle has no area.
        for (var i = 1; i + 1 < points.Length; i += 2)
        {
            var last = Math.Min(i + 2, points.Length - 1);
            AddQuad(
                hub,
                Vertex(points[i], uvs[i], matrix),
                Vertex(points[i + 1], uvs[i + 1], matrix),
                Vertex(points[last], uvs[last], matrix)
            );
        }

        DrawVertex Vertex(Vector2 point, Vector2 uv, in Matrix3x2 toCanvas) =>
            new(Vector2.Transform(point, toCanvas), color, region.At(uv));
    }

    /// <summary>A quad with a colour at each corner, given in canvas coordinates and in order round it.</summary>
    public void Quad(
        Sprite sprite,
        in QuadCorner a,
        in QuadCorner b,
        in QuadCorner c,
        in QuadCorner d,
        DrawMode mode = DrawMode.Normal
    )
    {
        var region = Region(sprite, 1, mode);
        AddQuad(Vertex(a), Vertex(b), Vertex(c), Vertex(d));

        DrawVertex Vertex(in QuadCorner corner) => new(corner.Position, Pack(corner.Color, mode), region.At(corner.Uv));
    }

    /// <summary>Fills a rectangle with colours that blend from its top to its bottom.</summary>
    public void Gradient(Rect box, in Matrix3x2 matrix, Color top, Color bottom) =>
        AddBox(box, matrix, Region(Drawing.Sprite.White, 1, DrawMode.Normal), Pack(bottom), Pack(top));

    /// <summary>Covers the canvas except for a circle, whose edge fades outwards over <paramref name="feather"/>.</summary>
    public void Iris(Vector2 centre, float radius, Color color, float feather = 3)
    {
        const int Segments = 96;
        // For a centre on the canvas, this is the distance to the farthest corner: about 1101 from
        // the middle. A hole of that radius leaves nothing to cover.
        var farthest = Vector2.Max(Vector2.Abs(centre), Vector2.Abs(Canvas.Max - centre)).Length();
        if (radius >= farthest)
            return;
        // Without a hole the feather goes too, or a soft spot would remain at the centre.
        if (radius <= 0)
            (radius, feather) = (0, 0);

        var uv = Region(Drawing.Sprite.White, 1, DrawMode.Normal).BottomLeft;
        var solid = Pack(color);
        // The outer ring is a polygon whose sides run slightly inside its corners' radius, so 1%
        // is added to keep the canvas corners covered.
        var (edge, beyond) = (radius + feather, (farthest + feather) * 1.01f);
        var from = Vector2.UnitX;
        for (var i = 1; i <= Segments; i++)
        {
            // The remainder turns the last angle into exactly 0, so the ring closes on the point
            // where it began.
            var (sin, cos) = MathF.SinCos(i % Segments * MathF.Tau / Segments);
            var to = new Vector2(cos, sin);
            AddQuad(At(from * radius, 0), At(to * radius, 0), At(to * edge, solid), At(from * edge, solid));
            AddQuad(At(from * edge, solid), At(to * edge, solid), At(to * beyond, solid), At(from * beyond, solid));
            from = to;
        }

        DrawVertex At(Vector2 offset, uint packed) => new(centre + offset, packed, uv);
    }

    /// <summary>Leaves out the empty margin, which costs a software renderer as much as the picture.</summary>
    void AddInk(in Rect box, in Matrix3x2 matrix, in SpriteImage image, uint color)
    {
        // Ink is given in fractions of the picture. The same fractions cut the box here and the
        // region below, so the trimmed picture stays where the whole one would put it.
        var ink = new Rect(box.Min + image.Ink.Min * box.Size, image.Ink.Size * box.Size);
        AddBox(ink, matrix, image.Region.Part(image.Ink.Min, image.Ink.Max), color, color);
    }

    AtlasRegion Region(Sprite sprite, float scale, DrawMode mode) => Image(sprite, scale, mode).Region;

    /// <summary>
    /// Additive drawing uses the plain picture, since only the packed colour differs.
    /// </summary>
    SpriteImage Image(Sprite sprite, float scale, DrawMode mode) =>
        atlas.Find(sprite, scale, RenderScale, mode == DrawMode.Grey ? Atlas.Variant.Grey : Atlas.Variant.Plain);

    /// <summary>
    /// One scale for both axes, as the root of the ratio of areas: a 100 by 100 sprite over 400 by
    /// 100 gives 2. Abs allows for mirrored sizes.
    /// </summary>
    static float Stretch(Sprite sprite, Vector2 size) =>
        MathF.Sqrt(MathF.Abs(size.X * size.Y) / (sprite.Size.X * sprite.Size.Y));

    static Vector2 Extent(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return max - min;
    }
}
