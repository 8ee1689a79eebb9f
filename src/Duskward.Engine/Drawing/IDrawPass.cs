namespace Duskward.Engine.Drawing;

/// <summary>A world service that adds its part of each frame.</summary>
public interface IDrawPass
{
    /// <summary>Passes are drawn from the lowest order up; the canvas has 100.</summary>
    int Order { get; }

    void Draw(DrawList list);
}
