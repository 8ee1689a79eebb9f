namespace Duskward.Shared;

/// <summary>
/// The lock by which one program at a time owns a data folder: the game and a backend that runs alone both take it.
/// A backend that the game starts inside its own process works under the game's lock and takes none.
/// </summary>
static class FolderLock
{
    public const string FileName = "lock";

    /// <summary>Holds the folder until the stream is disposed; fails as <see cref="IsHeldElsewhere"/> tells.</summary>
    public static FileStream Take(string folder) =>
        new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>Whether an error of <see cref="Take"/> means that another program holds the folder.</summary>
    // Windows reports a sharing violation; Linux and macOS each their own number for "would block".
    public static bool IsHeldElsewhere(IOException error) => (error.HResult & 0xFFFF) is 32 or 11 or 35;
}
