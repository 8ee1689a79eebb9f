namespace Duskward.Tests;

/// <summary>A test that plays on a <see cref="SmallDisk"/>, reported skipped where none can be made.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = Unless();

    /// <summary>Why a test on a small disk is skipped here, or null where it runs.</summary>
    public static string? Unless() =>
        SmallDisk.CanMake ? null : "Needs root on Linux, which alone can put a small disk in a folder's place.";
}
