namespace Duskward.Tests;

/// <summary>A test of a start with an administrator's rights, which only a run of the tests as root can take.</summary>
sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute() => Skip = OrdinaryUser.CanMakeOthersFiles ? null : "Needs root, on Linux.";
}
