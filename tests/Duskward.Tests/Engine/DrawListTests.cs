/*
 * Checks the path from an SVG file to quads ready to draw: a SpriteLibrary loads the art, an Atlas
 * takes its pixels through a RasterCache, and a DrawList records vertices and batches. Square
 * writes small one-colour art into a temporary folder, so a single pixel tells which version was
 * drawn. The tests record at scale .5, where the 100-unit squares take 50 pixels a side.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;

namespace Duskward.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Packed with red in the lowest byte and alpha in the highest, so pure red is FF, 00, 00, FF
    /// from the low end up.
    /// </summary>
    const uint Red = 0xFF0000FF;
    const uint Blue = 0xFFFF0000;

    readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_sprite_takes_its_measures_from_its_file_and_damaged_art_is_no_sprite()
    {
        var sprite = Square("panel", "red", """data-pivot="25 100" data-slice="1 2 3 4" """);
        File.WriteAllText(Path.Combine(_folder, "torn.svg"), "<svg viewBox=");

        // The pivot is the origin of the bounds. It lies 25 from the left and, as SVG counts
        // downwards, on the bottom edge, so the bounds start at (-25, 0).
        Assert.Equal(new Rect(-25, 0, 100, 100), sprite.Bounds);
        Assert.Equal(new SliceBorder(1, 2, 3, 4), sprite.Border);
        Assert.Null(new SpriteLibrary(_folder).Find("torn"));
        Assert.Null(Sprite.Decode("download", [1, 2, 3]));
    }

    [Fact]
    public void The_disk_cache_follows_changed_art_and_survives_damage()
    {
        var cache = Path.Combine(_folder, "cache");
        Assert.Equal(Red, FirstPixel(Square("tile", "red")));
        // The same name with new content: a cache that went by name alone would return the red
        // pixels.
        Assert.Equal(Blue, FirstPixel(Square("tile", "blue")));

        new RasterCache(cache).Warm(new SpriteLibrary(_folder), .5f);
        // Assert.Single also holds that one file is left after two versions of the art. Its
        // content is then spoilt, so the next draw has to rasterise again.
        File.WriteAllText(Assert.Single(Directory.GetFiles(cache)), "cut short");

        Assert.Equal(Blue, FirstPixel(Square("tile", "blue")));

        uint FirstPixel(Sprite sprite)
        {
            // A new atlas and cache object each time, so only the files on disk carry over between
            // calls.
            var atlas = new Atlas(new RasterCache(cache));
            new DrawList(atlas).Record(.5f, list => Draw(list, sprite));
            return atlas.Patches.Single().Pixels[0];
        }
    }

    [Fact]
    public void A_full_atlas_makes_room_within_the_frame()
    {
        // Two squares of 50 pixels do not fit into a side of 64, so the second can only be placed
        // once the first gives way.
        var atlas = new Atlas(new RasterCache(null), side: 64);
        var list = new DrawList(atlas);
        list.Record(.5f, frame => Draw(frame, Square("first", "red")));

        var second = Square("second", "blue");
        list.Record(.5f, frame => Draw(frame, second));

        Assert.Equal(Blue, atlas.Patches.Single().Pixels[0]);
        // Corners with the same Uv would stretch one point of the atlas over the quad instead of
        // showing the art.
        Assert.NotEqual(list.Vertices[0].Uv, list.Vertices[2].Uv);
    }

    [Fact]
    public void Nested_clips_intersect_and_what_they_hide_is_left_out()
    {
        var list = new DrawList();
        list.Record(
            .5f,
            frame =>
            {
                frame.PushClip(new Rect(0, 0, 100, 100));
                frame.PushClip(new Rect(50, 50, 500, 500));
                frame.Sprite(Sprite.White, new Rect(60, 60, 10, 10), Matrix3x2.Identity, Color.White);
                frame.Sprite(Sprite.White, new Rect(200, 200, 10, 10), Matrix3x2.Identity, Color.White);
                frame.PopClip();
                frame.PopClip();
                Draw(frame, Sprite.White);
            }
        );

        // The clips 0 to 100 and 50 to 550 meet in 50 to 100. The sprite at 200 leaves no quad, so
        // the last one is number 1, and with both clips popped it has the whole canvas.
        Assert.Equal([new(0, 1, new Rect(50, 50, 50, 50)), new(1, 1, DrawList.Canvas)], list.Batches.ToArray());
    }

    [Fact]
    public void A_warm_frame_is_one_batch_and_allocates_nothing()
    {
        var sprite = Square("monster", "red", """data-slice="10 10 10 10" """);
        var style = new TextStyle { OutlineWidth = 4 };
        var title = new Typesetter().Layout("Hollow Wood", style, DrawList.Canvas);
        var list = new DrawList();
        // Made once, outside the measured frames, because creating the delegate would itself
        // allocate.
        Action<DrawList> draw = frame =>
        {
            var middle = Matrix3x2.CreateTranslation(DrawList.Canvas.Center);
            frame.Tiled(sprite, DrawList.Canvas, Matrix3x2.Identity, Color.White, sprite.Size, new Vector2(-7, 13));
            frame.Sprite(sprite, sprite.Bounds, middle, Color.White, flash: .5f, DrawMode.Additive);
            frame.Sliced(sprite, new Rect(0, 0, 300, 80), middle, Color.White, mode: DrawMode.Grey);
            frame.Number(-1234, style, Matrix3x2.CreateScale(1.3f) * middle, Color.White);
            frame.Text(title, Matrix3x2.Identity, Color.White);
            frame.Iris(DrawList.Canvas.Center, 300, Color.Black);
        };
        // The first frame may allocate, for instance to rasterise the sprite and glyphs; only
        // later ones are measured.
        list.Record(.5f, draw);

        // The runtime may itself allocate on this thread now and then; a frame that allocates does so every time.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => AllocatedByAFrame()));
        // Additive, grey and plain draws, text and the iris must all fit into one batch, so the
        // draw mode may not split it.
        Assert.Equal(1, list.Batches.Length);

        long AllocatedByAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Record(.5f, draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static void Draw(DrawList list, Sprite sprite) =>
        list.Sprite(sprite, sprite.Bounds, Matrix3x2.Identity, Color.White);

    /// <summary>
    /// Overwrites art of the same name and loads it through a new library, so a second call sees
    /// the change.
    /// </summary>
    Sprite Square(string name, string color, string attributes = "")
    {
        File.WriteAllText(
            Path.Combine(_folder, name + ".svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}><rect width="100" height="100" fill="{color}"/></svg>"""
        );
        return new SpriteLibrary(_folder).Find(name)!;
    }
}
