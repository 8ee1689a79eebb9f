namespace Duskward.Engine.Text;

/// <summary>A glyph at its place on the baseline. Its colour is null unless a tag gave it one.</summary>
readonly record struct PlacedGlyph(int Face, ushort Id, Vector2 Position, float Size, float Thickening, Color? Color);
