namespace Duskward.Engine.Drawing;

/// <summary>A sprite in the atlas. <paramref name="Ink"/> is the part that is not transparent, from 0 to 1.</summary>
readonly record struct SpriteImage(AtlasRegion Region, Rect Ink);
