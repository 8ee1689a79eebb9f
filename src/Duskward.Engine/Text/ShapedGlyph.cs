namespace Duskward.Engine.Text;

/// <summary>A glyph before it has a place; <paramref name="Cluster"/> is the index of its first character.</summary>
readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Cluster, Vector2 Offset, float Advance, TextLook Look);
