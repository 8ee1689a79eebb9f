namespace Duskward.Server.Storage;

/// <summary>The saved accounts cannot be read or written. The file is left as it is.</summary>
public sealed class StorageException(string message, Exception? cause = null, StorageFault fault = StorageFault.Damaged)
    : Exception(message, cause)
{
    public StorageFault Fault { get; } = fault;
}
