namespace Duskward.Engine.Audio;

/// <summary>A line of a recipe file that cannot be read.</summary>
public sealed class RecipeException(int line, string problem) : FormatException($"Line {line}: {problem}")
{
    public int Line => line;
    public string Problem => problem;
}
