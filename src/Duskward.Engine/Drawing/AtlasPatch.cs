namespace Duskward.Engine.Drawing;

/// <summary>Premultiplied RGBA pixels that the renderer has yet to copy into the atlas texture.</summary>
public sealed record AtlasPatch(int X, int Y, int Width, int Height, uint[] Pixels);
