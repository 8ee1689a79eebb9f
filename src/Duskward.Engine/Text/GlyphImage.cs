using Duskward.Engine.Drawing;

namespace Duskward.Engine.Text;

/// <summary>A glyph in the atlas, and the pixels it covers from its origin on the baseline, y up.</summary>
readonly record struct GlyphImage(AtlasRegion Region, Rect Pixels);
