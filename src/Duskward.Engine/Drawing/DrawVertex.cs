using System.Runtime.InteropServices;

namespace Duskward.Engine.Drawing;

/// <summary>A corner of a quad: canvas position, premultiplied RGBA colour and atlas coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, uint Color, Vector2 Uv);
