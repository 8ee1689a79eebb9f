namespace Duskward.Tests;

/// <summary>
/// A test that needs another user, which only root can play as or give files to: reported skipped for any other
/// runner rather than passed.
/// </summary>
sealed class RootFactAttribute : FactAttribute
{
    public const string Needs = "root on Linux, which alone can make files of another user and play as that user";

    public RootFactAttribute() => Skip = OrdinaryUser.CanMakeOthersFiles ? null : $"Needs {Needs}.";
}
