namespace Duskward.Tests;

/// <summary>As <see cref="AdministratorFactAttribute"/>, for a table of cases.</summary>
sealed class AdministratorTheoryAttribute : TheoryAttribute
{
    public AdministratorTheoryAttribute() => Skip = OrdinaryUser.CanMakeOthersFiles ? null : "Needs root, on Linux.";
}
