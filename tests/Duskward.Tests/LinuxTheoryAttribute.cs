namespace Duskward.Tests;

/// <summary>A theory of what only Linux gives the tests, each row reported skipped on other systems.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    /// <param name="needs">What the theory needs of Linux, which the skip names.</param>
    public LinuxTheoryAttribute(string needs) => Skip = LinuxFactAttribute.OnLinuxAlone(needs);
}
