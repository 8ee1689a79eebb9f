namespace Duskward.Server.Storage;

/// <summary>Why the saved accounts cannot be used, which decides what the player is told to do.</summary>
public enum StorageFault
{
    /// <summary>
    /// The file is damaged, no file at all (a pipe or a folder in its place), newer than the game, or lacks the player
    /// saved beside it: a copy that works mends it.
    /// </summary>
    Damaged,

    /// <summary>The disk is full. The file is sound and is written again once there is space.</summary>
    DiskFull,

    /// <summary>The file or its folder cannot be written. The file is sound.</summary>
    Unwritable,

    /// <summary>Another program holds the file, and the backend gave up waiting for it. The file is sound.</summary>
    Busy,

    /// <summary>The device id opens another account than the one that the game saved.</summary>
    OtherAccount,
}
