using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>Covers everything below it in the sorting with its colour, except a soft circle round its node.</summary>
public sealed class Darkness : Renderer
{
    /// <summary>How far it is fully clear, in the node's units.</summary>
    public float Radius { get; set; } = 3;

    /// <summary>How much farther it takes to become fully dark.</summary>
    public float Feather { get; set; } = 3;

    internal override bool IsIn(in Rect view) => true;

    internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        var matrix = Node.WorldMatrix * toCanvas;
        var scale = new Vector2(matrix.M11, matrix.M12).Length();
        list.Iris(matrix.Translation, Radius * scale, Color, Feather * scale);
    }
}
