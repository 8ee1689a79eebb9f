/*
 * Supplies its points to the base class, which draws them as a band once there are two.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Rendering;

/// <summary>A line through given points of the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector2> Points { get; } = [];

    /// <summary>
    /// Views the list's own storage, so don't resize it meanwhile.
    /// </summary>
    private protected override ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(Points);

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
