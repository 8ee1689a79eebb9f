namespace Duskward.Tests;

/// <summary>
/// A test that needs another user, which only root can play as or give files to: reported skipped for any other
/// runner rather than passed.
/// </summary>
sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() => Skip = Unless();

    /// <summary>Why a test that needs another user is skipped here, or null where it runs.</summary>
    public static string? Unless() =>
        OrdinaryUser.CanMakeOthersFiles
            ? null
            : "Needs root on Linux, which alone can make files of another user and play as that user.";
}
