namespace Duskward.Tests;

/// <summary>A row of a theory of what only Linux gives the tests, reported skipped on other systems.</summary>
/// <param name="needs">What the row needs of Linux, which the skip names.</param>
sealed class LinuxInlineDataAttribute(string needs, params object?[] row)
    : NeedingInlineDataAttribute(LinuxFactAttribute.OnLinuxAlone(needs), row);
