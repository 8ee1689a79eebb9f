namespace Duskward.Shared;

/// <summary>A file of the data folder that is not read at all: no regular file, or too large for its kind.</summary>
/// <param name="setAsideAs">The last part of the name under which it is set aside.</param>
sealed partial class UnfitFileException(string message, string setAsideAs) : IOException(message)
{
    public string SetAsideAs { get; } = setAsideAs;
}
