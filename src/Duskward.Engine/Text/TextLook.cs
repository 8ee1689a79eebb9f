namespace Duskward.Engine.Text;

/// <summary>What the tags around a character say about it.</summary>
readonly record struct TextLook(Color? Color, float Scale, bool Bold)
{
    public static TextLook Plain => new(null, 1, false);

    /// <summary>How far strokes are widened on each side, in ems: even plain letters are a little chunkier than their font.</summary>
    public float Thickening => Bold ? .036f : .017f;
}
