using System.Reflection;
using Xunit.Sdk;

namespace Duskward.Tests;

/// <summary>A row of a theory that needs what not every runner has, reported skipped where it is missing.</summary>
abstract class NeedingInlineDataAttribute : DataAttribute
{
    readonly object?[] _row;

    /// <param name="skip">Why the row is skipped, or null where it runs.</param>
    protected NeedingInlineDataAttribute(string? skip, object?[] row)
    {
        _row = row;
        Skip = skip;
    }

    public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [_row];
}
