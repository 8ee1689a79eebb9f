namespace Duskward.Engine.Widgets;

/// <summary>How layout treats a node, where that differs from the default.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Keeps its own width, whatever its content.</summary>
    public bool FixedWidth { get; set; }

    public bool FixedHeight { get; set; }

    /// <summary>The least width it takes when it follows its content.</summary>
    public float MinWidth { get; set; }

    /// <summary>Its share of the room left over along its row or column.</summary>
    public float Flex { get; set; }

    /// <summary>As wide as its column, or as tall as its row.</summary>
    public bool Fill { get; set; }

    /// <summary>Placed by its anchors, not by its parent's group.</summary>
    public bool Ignore { get; set; }

    public static LayoutItem Of(Node node) => node.Get<LayoutItem>() ?? node.Add<LayoutItem>();
}
