namespace Duskward.Engine.Platform;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>
    /// The folder is another user's, which a start as root leaves as it found it: the reason is not even written to
    /// its log, which would then be root's.
    /// </summary>
    public bool IsOthersFolder { get; init; }
}
