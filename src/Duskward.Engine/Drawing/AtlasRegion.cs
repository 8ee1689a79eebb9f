namespace Duskward.Engine.Drawing;

/// <summary>Where a picture lies in the atlas, in texture coordinates.</summary>
readonly record struct AtlasRegion(Vector2 BottomLeft, Vector2 Extent)
{
    /// <summary>The texture coordinate of a point of the picture, given from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 At(Vector2 point) => BottomLeft + point * Extent;

    public AtlasRegion Part(Vector2 from, Vector2 to) => new(At(from), (to - from) * Extent);
}
