using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>A band through points of the world, whose width and colour change from its first point to its last.</summary>
public abstract class RibbonRenderer : Renderer
{
    Sprite? _sprite;

    /// <summary>Stretched along the band; without one the band is plain.</summary>
    [SpriteName]
    public string? SpriteName { get; init; }

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = .1f;

    /// <summary>The width at the first point, if it differs.</summary>
    public float? TailWidth { get; set; }

    /// <summary>The colour at the first point, if it differs.</summary>
    public Color? TailColor { get; set; }

    private protected abstract ReadOnlySpan<Vector2> Path { get; }

    internal override bool IsIn(in Rect view)
    {
        if (Path is not [var min, _, ..])
            return false;
        var max = min;
        foreach (var point in Path)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max).Grow(Width).Overlaps(view);
    }

    internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        _sprite ??= (SpriteName is null ? null : FindSprite(SpriteName)) ?? Sprite.White;
        var from = Edge(0, toCanvas);
        for (var i = 1; i < Path.Length; i++)
        {
            var to = Edge(i, toCanvas);
            list.Quad(_sprite, from.Right, to.Right, to.Left, from.Left, Mode);
            from = to;
        }
    }

    (QuadCorner Left, QuadCorner Right) Edge(int index, in Matrix3x2 toCanvas)
    {
        var path = Path;
        var along = index / (path.Length - 1f);
        var heading = (path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]).Normalized();
        var side = new Vector2(-heading.Y, heading.X) * Mathf.Lerp(TailWidth ?? Width, Width, along) / 2;
        var color = Color.Lerp(TailColor ?? Color, Color, along);
        return (
            new QuadCorner(Vector2.Transform(path[index] + side, toCanvas), color, new Vector2(along, 1)),
            new QuadCorner(Vector2.Transform(path[index] - side, toCanvas), color, new Vector2(along, 0))
        );
    }
}
