namespace Duskward.Engine.Drawing;

/// <summary>A corner of a free quad; <paramref name="Uv"/> runs from (0, 0) at the sprite's bottom left to (1, 1).</summary>
public readonly record struct QuadCorner(Vector2 Position, Color Color, Vector2 Uv = default);
