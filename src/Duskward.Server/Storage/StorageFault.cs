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

    /// <summary>
    /// The system does not let this user read or write a file of the save, or its folder, such as one left by a start
    /// with an administrator's rights. The message names it and says what mends it. The file is sound.
    /// </summary>
    NotPermitted,

    /// <summary>Another program holds the file, and the backend gave up waiting for it. The file is sound.</summary>
    Busy,

    /// <summary>The device id opens another account than the one that the game saved.</summary>
    OtherAccount,
}
