namespace Duskward.Tools.Checks;

/// <summary>Something wrong in a file. Line 0 stands for the file as a whole.</summary>
public sealed record Finding(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
