namespace Duskward.Tests;

/// <summary>A test of what only Linux gives the tests, reported skipped on other systems rather than passed.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>What the tests of files refused to the player need of Linux.</summary>
    public const string FileRights = "the file rights of Linux, as the tests give and take them";

    /// <param name="needs">What the test needs of Linux, which the skip names.</param>
    public LinuxFactAttribute(string needs = "Xvfb and xdotool") => Skip = OnLinuxAlone(needs);

    /// <summary>Why a test that needs Linux is skipped here, or null where it runs.</summary>
    public static string? OnLinuxAlone(string needs) => OperatingSystem.IsLinux() ? null : $"Needs {needs}.";
}
