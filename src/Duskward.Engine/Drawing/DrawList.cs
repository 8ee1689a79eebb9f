using System.Runtime.InteropServices;

namespace Duskward.Engine.Drawing;

/// <summary>One frame as textured quads, back to front, in canvas coordinates (origin bottom left, y up).</summary>
public sealed partial class DrawList(Atlas atlas)
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;

    readonly List<DrawBatch> _batches = [];
    readonly Stack<Rect> _outerClips = [];
    DrawVertex[] _vertices = new DrawVertex[4096];
    int _quadCount;
    int _batchStart;
    Rect _clip = Canvas;

    public DrawList()
        : this(new Atlas(new RasterCache(null))) { }

    public static Rect Canvas => new(0, 0, CanvasWidth, CanvasHeight);

    /// <summary>Pixels of the picture per canvas pixel.</summary>
    public float RenderScale { get; private set; } = .5f;

    /// <summary>Four to a quad, in order round it.</summary>
    public ArraySegment<DrawVertex> Vertices => new(_vertices, 0, _quadCount * 4);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Replaces the list with what <paramref name="draw"/> adds. That runs twice when the atlas fills up.</summary>
    public void Record(float renderScale, Action<DrawList> draw)
    {
        RenderScale = renderScale;
        RecordOnce(draw);
        if (!atlas.IsFull)
            return;
        atlas.Clear();
        RecordOnce(draw);
    }

    /// <summary>Until the matching <see cref="PopClip"/>, draws only inside this rectangle and those pushed before.</summary>
    public void PushClip(Rect canvasRect)
    {
        EndBatch();
        _outerClips.Push(_clip);
        _clip = _clip.Intersect(canvasRect);
    }

    public void PopClip()
    {
        EndBatch();
        _clip = _outerClips.Pop();
    }

    void RecordOnce(Action<DrawList> draw)
    {
        _quadCount = _batchStart = 0;
        _clip = Canvas;
        _batches.Clear();
        _outerClips.Clear();
        draw(this);
        EndBatch();
    }

    void EndBatch()
    {
        if (_quadCount > _batchStart)
            _batches.Add(new DrawBatch(_batchStart, _quadCount - _batchStart, _clip));
        _batchStart = _quadCount;
    }

    bool IsVisible(in Rect box, in Matrix3x2 matrix) =>
        BoundsOf(box, matrix) is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(_clip);

    static Rect BoundsOf(in Rect box, in Matrix3x2 matrix) =>
        Rect.Around(
            Vector2.Transform(box.Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * box.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * box.Height)
        );

    void AddBox(in Rect box, in Matrix3x2 matrix, in AtlasRegion region, uint bottom, uint top)
    {
        var origin = Vector2.Transform(box.Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * box.Size.X;
        var up = new Vector2(matrix.M21, matrix.M22) * box.Size.Y;
        AddQuad(
            new DrawVertex(origin, bottom, region.BottomLeft),
            new DrawVertex(origin + across, bottom, region.At(Vector2.UnitX)),
            new DrawVertex(origin + across + up, top, region.At(Vector2.One)),
            new DrawVertex(origin + up, top, region.At(Vector2.UnitY))
        );
    }

    void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var at = _quadCount++ * 4;
        if (at == _vertices.Length)
            Array.Resize(ref _vertices, at * 2);
        (_vertices[at], _vertices[at + 1], _vertices[at + 2], _vertices[at + 3]) = (a, b, c, d);
    }

    /// <summary>Premultiplies. A colour that keeps its light but has no alpha is added, so both blends share a batch.</summary>
    static uint Pack(Color color, DrawMode mode = DrawMode.Normal)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = clamped * (clamped.W * 255) + new Vector4(.5f);
        var alpha = mode == DrawMode.Additive ? 0 : (uint)(clamped.W * 255 + .5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | alpha << 24;
    }

    static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    static bool OnlyMoves(in Matrix3x2 matrix) => matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>Moves a point to the nearest pixel corner, where edges are sharp, unless it is scaled or turned.</summary>
    Vector2 Snap(Vector2 point, in Matrix3x2 matrix) =>
        OnlyMoves(matrix)
            ? Vector2.Round((point + matrix.Translation) * RenderScale + new Vector2(.01f)) / RenderScale
                - matrix.Translation
            : point;
}
