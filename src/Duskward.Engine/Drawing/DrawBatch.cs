namespace Duskward.Engine.Drawing;

/// <summary>Consecutive quads that share a clip rectangle: one draw call.</summary>
public readonly record struct DrawBatch(int FirstQuad, int QuadCount, Rect Clip);
