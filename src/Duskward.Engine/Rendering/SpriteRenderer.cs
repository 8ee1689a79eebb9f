using Duskward.Engine.Animation;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>A sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer([SpriteName] string? spriteName = null) : Renderer
{
    /// <summary>Leaves room for whatever a pose adds to the picture.</summary>
    const float PosedReach = 2;

    string? _wanted = spriteName;

    public Sprite? Sprite
    {
        get
        {
            if (_wanted is { } name && Node?.IsAttached == true)
                Sprite = FindSprite(name);
            return field;
        }
        set => (field, _wanted) = (value, null);
    }

    /// <summary>From 0 to 1: how far the sprite is whitened.</summary>
    public float Flash { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size in the node's units, if not the art's own. A nine-slice sprite keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>From 0 to 1: the share of the width that is kept, measured from the left. For bars.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>A factor on the borders of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>When set, the sprite repeats over <see cref="Size"/> in tiles of this size.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>Slides the tiles, in the node's units. The node's own position keeps them still in the world.</summary>
    public Vector2 TileOffset { get; set; }

    internal (Animator Animator, string Name)? Part { get; set; }

    /// <summary>Changes to the sprite of this name.</summary>
    public void Show([SpriteName] string name) => _wanted = name;

    internal override bool IsIn(in Rect view)
    {
        if (Sprite is not { } sprite)
            return false;
        var extent = SizeOf(sprite) * Vector2.Max(sprite.Pivot, Vector2.One - sprite.Pivot);
        return Reaches(view, MathF.Max(extent.X, extent.Y) * (Part is null ? 1 : PosedReach));
    }

    internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        var (sprite, color, toWorld) = (Sprite!, Color, Node.WorldMatrix);
        if (Part is var (animator, part))
            animator.Apply(part, ref toWorld, ref color);
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var matrix = PixelsToUnits * flip * toWorld * toCanvas;

        var size = SizeOf(sprite) * PixelsPerUnit;
        var box = new Rect(-sprite.Pivot * size, size with { X = size.X * Mathf.Clamp01(Fill) });
        if (TileSize is { } tile)
            list.Tiled(sprite, box, matrix, color, tile * PixelsPerUnit, TileOffset * PixelsPerUnit);
        else if (!sprite.Border.IsEmpty)
            list.Sliced(sprite, box, matrix, color, BorderScale, Mode);
        else
            list.Sprite(sprite, box, matrix, color, Flash, Mode);
    }

    Vector2 SizeOf(Sprite sprite) => Size ?? sprite.Size / PixelsPerUnit;
}
