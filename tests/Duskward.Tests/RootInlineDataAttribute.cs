using System.Reflection;
using Xunit.Sdk;

namespace Duskward.Tests;

/// <summary>A row of a theory that needs another user, reported skipped where the runner is not root.</summary>
sealed class RootInlineDataAttribute : DataAttribute
{
    readonly object?[] _row;

    public RootInlineDataAttribute(params object?[] row)
    {
        _row = row;
        Skip = OrdinaryUser.CanMakeOthersFiles ? null : $"Needs {RootFactAttribute.Needs}.";
    }

    public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [_row];
}
