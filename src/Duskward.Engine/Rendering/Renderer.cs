using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>Something that a camera sees. It costs nothing until a frame is drawn.</summary>
public abstract class Renderer : Component, ITinted
{
    /// <summary>Art pixels in a world unit.</summary>
    public const float PixelsPerUnit = 100;

    const float OrdersPerUnit = 1000;

    private protected static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit);

    WorldPass? _pass;

    public Color Color { get; set; } = Color.White;

    public DrawMode Mode { get; set; }

    /// <summary>Higher layers cover lower ones.</summary>
    public sbyte SortingLayer { get; set; }

    /// <summary>Higher orders cover lower ones of the same layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Sorts by this node's height instead: what stands lower covers what stands behind it. The parts of one figure
    /// share an anchor, and small orders arrange them.
    /// </summary>
    public Node? SortAnchor { get; set; }

    /// <summary>How far below the anchor the figure meets the ground.</summary>
    public float SortDrop { get; set; }

    /// <summary>Live and at least partly in the camera's view; this does not depend on a frame being drawn.</summary>
    public bool IsVisible => IsLive && _pass?.Camera is { } camera && IsIn(camera.View);

    internal int Index = -1;

    /// <summary>Layer, then order, then age, so that equals never swap places from frame to frame.</summary>
    internal long SortKey
    {
        get
        {
            var depth = SortAnchor is null ? 0 : (int)((SortDrop - SortAnchor.Position.Y) * OrdersPerUnit);
            return ((long)SortingLayer << 56) + (((long)SortingOrder + depth) << 23) + (Node.Id & 0x7FFFFF);
        }
    }

    internal abstract bool IsIn(in Rect view);

    internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas);

    protected override void OnActivate()
    {
        if (!Node.IsWithin(World.Canvas))
            (_pass ??= World.Service<WorldPass>()).Add(this);
    }

    protected override void OnDeactivate()
    {
        if (Index >= 0)
            _pass!.Remove(this);
    }

    /// <summary>Whether anything within a local distance of the node may be in the view.</summary>
    private protected bool Reaches(in Rect view, float distance)
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var stretch = MathF.Max(
            MathF.Abs(matrix.M11) + MathF.Abs(matrix.M21),
            MathF.Abs(matrix.M12) + MathF.Abs(matrix.M22)
        );
        return view.Grow(distance * stretch).Contains(matrix.Translation);
    }

    private protected Sprite? FindSprite(string name) => World.Service<SpriteLibrary>().Find(name);
}
